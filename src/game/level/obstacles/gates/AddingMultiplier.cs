/*
 * Holds what the plus and multiply gates share. SetTriggerUnit asks the subclass through
 * UnitsToAdd how many units to add, and SetActiveUnitWait later brings waiting units into view,
 * with PushRadius and Push deciding how the crowd makes room.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

/// <summary>A rule that adds units once, when the first unit enters.</summary>
public abstract class AddingMultiplier(SquadController squad, GameHaptic haptic) : Multiplier
{
    private const float Scatter = 0.05f;

    private bool _isSpent;

    protected abstract float PushRadius { get; }

    public void SetTriggerUnit(Unit unit)
    {
        if (_isSpent)
            return;
        // Set before the units are added, so that an entry during AddUnits cannot add more.
        _isSpent = true;
        squad.AddUnits(UnitsToAdd(squad.UnitControllers.Count));
    }

    /// <summary>Shows waiting units one physics step apart, each making room for itself in the crowd.</summary>
    public IEnumerator<Wait> SetActiveUnitWait(Queue<UnitController> newUnits)
    {
        var random = Host.Current.Random;
        // The queue is read afresh at each step, so units queued meanwhile are shown too.
        while (newUnits.TryDequeue(out var next) && !next.Unit.IsDestroyed)
        {
            var place = next.UnitTransform.Position += new Vector3(
                random.Range(-Scatter, Scatter),
                0,
                random.Range(-Scatter, Scatter)
            );
            // The new unit is skipped, and neighbours are pushed level with the ground, as Y is
            // set to zero.
            foreach (var collider in PhysicsQueries.OverlapSphere(place, PushRadius))
                if (collider.SceneObject.Get<Unit>() is { } neighbour && neighbour != next.Unit)
                    Push(neighbour.RigidbodyMain, (neighbour.Transform.Position - place).Direction with { Y = 0 });
            haptic.MultiplierGood();
            next.Unit.SceneObject.SetActive(true);
            yield return Wait.FixedStep;
        }
    }

    protected abstract int UnitsToAdd(int unitsInSquad);

    protected abstract void Push(Rigidbody body, Vector3 away);
}
