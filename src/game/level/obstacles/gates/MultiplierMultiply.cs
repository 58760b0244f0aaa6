/*
 * Sets how many units a multiply gate adds and how hard newcomers push the crowd; AddingMultiplier
 * does the rest.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

/// <summary>Multiplies the squad as it is when its first unit enters.</summary>
public interface MultiplierMultiply : Multiplier;

public sealed class MultiplierMultiplyImpl(int number, SquadController squad, GameHaptic haptic)
    : AddingMultiplier(squad, haptic),
        MultiplierMultiply
{
    private const float PushAcceleration = 0.5f;

    protected override float PushRadius => 0.4f;

    /// <summary>
    /// The squad itself is one share: 10 units at x3 gain 20 and become 30, and x1 adds none.
    /// </summary>
    protected override int UnitsToAdd(int unitsInSquad) => unitsInSquad * (number - 1);

    /// <summary>
    /// The mass cancels out, so light and heavy units speed up alike.
    /// </summary>
    protected override void Push(Rigidbody body, Vector3 away) => body.AddForce(away * PushAcceleration * body.Mass);

    public sealed class Factory(Container container)
    {
        public MultiplierMultiply Create(int number) => container.Create<MultiplierMultiplyImpl>(number);
    }
}
