namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

/// <summary>Of every so many entering units, lets only the last one pass.</summary>
public interface MultiplierDivide : Multiplier;

public sealed class MultiplierDivideImpl(int number, GameHaptic haptic) : MultiplierDivide
{
    private int _entered;

    public void SetTriggerUnit(Unit unit)
    {
        if (++_entered >= number)
        {
            _entered = 0;
            return;
        }
        // Warned first, as at the minus gate.
        haptic.MultiplierBad();
        unit.SetDie();
    }

    public sealed class Factory(Container container)
    {
        public MultiplierDivide Create(int number) => container.Create<MultiplierDivideImpl>(number);
    }
}
