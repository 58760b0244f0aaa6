/*
 * Adds a fixed number of units whatever the squad's size, and leaves the timing and the crowding
 * to AddingMultiplier.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

/// <summary>Adds its number of units.</summary>
public interface MultiplierPlus : Multiplier;

public sealed class MultiplierPlusImpl(int number, SquadController squad, GameHaptic haptic)
    : AddingMultiplier(squad, haptic),
        MultiplierPlus
{
    protected override float PushRadius => 0.25f;

    protected override int UnitsToAdd(int unitsInSquad) => number;

    /// <summary>
    /// Changes the speed at once, and less for a heavier unit: mass 2 gets half of away.
    /// </summary>
    protected override void Push(Rigidbody body, Vector3 away) => body.Velocity += away / body.Mass;

    public sealed class Factory(Container container)
    {
        public MultiplierPlus Create(int number) => container.Create<MultiplierPlusImpl>(number);
    }
}
