/*
 * Moves a unit a stride and a few degrees per call until both place and facing are right, then
 * starts the cheer once and ignores further calls.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes;

/// <summary>A unit's last walk: to its place round a node, where it faces that node and cheers.</summary>
internal sealed class VictoryWalk(Unit unit, Transform centre, Vector3 localPlace)
{
    private const float DegreesPerFrame = 3;
    private const float ArrivalDistance = 0.01f;
    private const float ArrivalDegrees = 1;

    /// <summary>
    /// A place at (2, 0, 0) gives a look along (-2, 0, 0), back towards the node.
    /// </summary>
    private readonly Quaternion _inwards = Quaternion.LookAlong(-localPlace);
    private bool _hasArrived;

    public void Step(float stride)
    {
        if (_hasArrived)
            return;
        // Worked out afresh on each call, so the walk follows a centre that moves.
        var (node, place) = (unit.Transform, centre.ToWorld(localPlace));
        node.Position = Vector3.MoveTowards(node.Position, place, stride);
        node.Rotation = Quaternion.RotateTowards(node.Rotation, _inwards, DegreesPerFrame);
        _hasArrived =
            Quaternion.Angle(node.Rotation, _inwards) < ArrivalDegrees
            && Vector3.Distance(node.Position, place) < ArrivalDistance;
        if (_hasArrived)
            unit.SkinningPlayerComponent.CrossFade(UnitClips.AnyVictory(), UnitClips.FadeSeconds);
    }
}
