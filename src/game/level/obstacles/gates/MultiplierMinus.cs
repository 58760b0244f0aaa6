namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

/// <summary>Takes its number of units, counting down, and then disappears.</summary>
public interface MultiplierMinus : Multiplier;

public sealed class MultiplierMinusImpl(int number, WorldText text, SceneObject pane, GameHaptic haptic)
    : MultiplierMinus
{
    private int _left = number;

    public void SetTriggerUnit(Unit unit)
    {
        _left--;
        text.Text = $"-{_left}";
        // Before the death, whose own vibration would take the slot and leave the warning never felt.
        haptic.MultiplierBad();
        unit.SetDie();
        if (_left != 0)
            return;
        pane.SetActive(false);
        text.SceneObject.SetActive(false);
    }

    public sealed class Factory(Container container)
    {
        public MultiplierMinus Create(int number, WorldText text, SceneObject pane) =>
            container.Create<MultiplierMinusImpl>(number, text, pane);
    }
}
