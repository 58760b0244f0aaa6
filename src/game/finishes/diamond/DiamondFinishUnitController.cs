using Quorvel.Games.Lumivex.Runtime.Core;

namespace Quorvel.Games.Lumivex.Runtime.Finishes.DiamondFinish;

public interface DiamondFinishUnitController : Tickable, Initializable
{
    void FollowToPosition(Vector3 localPosition, Transform parentTransform);

    /// <summary>Walks to its last place round the node that it has followed, faces that node and cheers.</summary>
    void FollowToFinishPosition(Vector3 localPosition);
}

public sealed class DiamondFinishUnitControllerImpl(Unit unit) : DiamondFinishUnitController
{
    // Distances and angles a frame.
    private const float RunStride = 0.2f;
    private const float GatherStride = 0.1f;
    private const float TurnDegrees = 3;

    private const float ArrivalDistance = 0.01f;
    private const float ArrivalDegrees = 1;

    private Transform? _parentTransform;
    private Vector3 _localPosition;
    private bool _isGathering;

    public void Initialize() => unit.RigidbodyMain.Velocity = Vector3.Zero;

    public void FollowToPosition(Vector3 localPosition, Transform parentTransform)
    {
        _parentTransform = parentTransform;
        if (!_isGathering)
            _localPosition = localPosition;
    }

    public void FollowToFinishPosition(Vector3 localPosition)
    {
        (_localPosition, _isGathering) = (localPosition, true);
        unit.RigidbodyMain.IsKinematic = true;
    }

    public void Tick()
    {
        if (_parentTransform is null || unit.IsDestroyed)
            return;
        var place = _parentTransform.ToWorld(_localPosition);
        unit.RigidbodyMain.MovePosition(
            Vector3.MoveTowards(unit.Transform.Position, place, _isGathering ? GatherStride : RunStride)
        );
        if (_isGathering)
            TurnToCentre(place);
    }

    private void TurnToCentre(Vector3 place)
    {
        var (node, inwards) = (unit.Transform, Quaternion.LookAlong(-_localPosition));
        node.Rotation = Quaternion.RotateTowards(node.Rotation, inwards, TurnDegrees);
        if (
            Quaternion.Angle(node.Rotation, inwards) >= ArrivalDegrees
            || Vector3.Distance(node.Position, place) >= ArrivalDistance
        )
            return;
        _parentTransform = null;
        unit.SkinningPlayerComponent.CrossFade(UnitClips.AnyVictory(), UnitClips.FadeSeconds);
    }

    public sealed class Factory
    {
        public DiamondFinishUnitController Create(Unit unit) => new DiamondFinishUnitControllerImpl(unit);
    }
}
