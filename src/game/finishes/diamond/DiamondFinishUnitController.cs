/*
 * Moves one unit of the squad a fixed distance on each Tick. It first chases a place relative to
 * the squad's node, and after FollowToFinishPosition hands its steps to a VictoryWalk, which then
 * takes precedence for good. FollowToPosition must have been called before that, as it supplies
 * the node.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.DiamondFinish;

public interface DiamondFinishUnitController : Tickable, Initializable
{
    void FollowToPosition(Vector3 localPosition, Transform parentTransform);

    /// <summary>Walks to its last place round the node that it has followed, faces that node and cheers.</summary>
    void FollowToFinishPosition(Vector3 localPosition);
}

public sealed class DiamondFinishUnitControllerImpl(Unit unit) : DiamondFinishUnitController
{
    // Distances a frame.
    private const float RunStride = 0.2f;
    private const float GatherStride = 0.1f;

    private Transform? _parentTransform;
    private Vector3 _localPosition;
    private VictoryWalk? _finishRun;

    public void Initialize() => unit.RigidbodyMain.Velocity = Vector3.Zero;

    /// <summary>
    /// Only stores the target; Tick turns it into a world position anew each time, because the node
    /// moves.
    /// </summary>
    public void FollowToPosition(Vector3 localPosition, Transform parentTransform) =>
        (_localPosition, _parentTransform) = (localPosition, parentTransform);

    public void FollowToFinishPosition(Vector3 localPosition)
    {
        var centre = _parentTransform ?? throw new InvalidOperationException("The unit follows no squad.");
        _finishRun = new(unit, centre, localPosition);
        unit.RigidbodyMain.IsKinematic = true;
    }

    /// <summary>
    /// Does nothing for a destroyed unit, which stays in the squad's list, nor before a place is
    /// given.
    /// </summary>
    public void Tick()
    {
        if (unit.IsDestroyed)
            return;
        if (_finishRun is not null)
            _finishRun.Step(GatherStride);
        else if (_parentTransform is not null)
            unit.RigidbodyMain.MovePosition(
                Vector3.MoveTowards(unit.Transform.Position, _parentTransform.ToWorld(_localPosition), RunStride)
            );
    }

    public sealed class Factory
    {
        public DiamondFinishUnitController Create(Unit unit) => new DiamondFinishUnitControllerImpl(unit);
    }
}
