/*
 * Moves a camera by way of its parent rig, with motions written as routines that advance step by
 * step. Four RoutineSlots hold them: rig position, rig rotation, camera local position and camera
 * local rotation, so a move and a turn can run side by side. Methods with a step argument go a
 * fixed distance per fixed step, and those with a time have it turned into a number of steps by
 * TimedMoves. The start setters and ResetRotation write to the rig directly and leave running
 * routines alone.
 */
namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>
/// Moves and turns the rig that the camera hangs under, and the camera within it. Each of the four is a channel of
/// its own, on which the newest request wins.
/// </summary>
public interface CameraMover : Initializable
{
    Transform CameraTransform { get; }

    void SetCameraStartPosition(Vector3 startPosition);
    void MoveToStartPosition();
    void MoveCameraMoverToPosition(Vector3 position);
    void MoveCameraMoverToPosition(Vector3 position, float time);
    void MoveCameraMoverToPositionByStep(Vector3 position, float step);
    void FollowByTransform(Transform targetTransform, float oneStep);

    /// <summary>Follows the leading unit, and never moves back.</summary>
    void FollowByUnits(IReadOnlyList<UnitController> units);

    void FollowByUnits(SquadController squadController);
    void FreezeXPosition();
    void StopMoveRoutine();

    void SetCameraStartRotation(Quaternion rotation);
    void ResetRotation();

    /// <summary>Turns the rig by a rotation, from where it points now.</summary>
    void RotateCameraMover(Quaternion rotation, float time);

    void RotateToQuaternionCameraMover(Quaternion rotation, float time);
    void StopRotationRoutine();

    void MoveCameraToLocalPosition(Vector3 position, float oneStep);
    void MoveCameraToLocalPositionTime(Vector3 position, float time);
    void LocalRotateToQuaternionCamera(Quaternion rotation, float time);
}

public sealed class CameraMoverImpl(Camera camera, WaitingView waitingView) : CameraMover
{
    /// <summary>
    /// Distance per fixed step, not per second: a rig 10 units from its goal gets there in 20
    /// steps.
    /// </summary>
    private const float DefaultStep = 0.5f;
    private const float FollowUnitsStep = 0.3f;
    /// <summary>
    /// MoveTowards lands on the goal once it is within one step, so this has only rounding to
    /// absorb.
    /// </summary>
    private const float RigArrivalDistance = 1e-5f;
    /// <summary>
    /// Far looser than the rig's tolerance, and the camera is not snapped to the goal at the end.
    /// From 1 unit away with a step of 0.3 the distance goes 0.7, 0.4, 0.1, and the camera rests
    /// 0.1 short.
    /// </summary>
    private const float LocalArrivalDistance = 0.2f;

    /// <summary>
    /// Looked up once at construction, so the camera must already hang under its rig; without a
    /// parent, construction stops with a fatal error.
    /// </summary>
    private readonly Transform _rig = camera.Transform.Parent ?? throw Fatal.LogAndStop("The camera has no rig.");
    private readonly RoutineSlot _rigPosition = new(waitingView);
    private readonly RoutineSlot _rigRotation = new(waitingView);
    private readonly RoutineSlot _cameraPosition = new(waitingView);
    private readonly RoutineSlot _cameraRotation = new(waitingView);
    private Vector3 _startPosition;
    private Quaternion _startRotation = Quaternion.Identity;
    private Vector3 _followMask = Vector3.One;

    public Transform CameraTransform => camera.Transform;

    public void Initialize() { }

    /// <summary>
    /// A chase already under way is not stopped and carries on from the new place.
    /// </summary>
    public void SetCameraStartPosition(Vector3 startPosition) => _rig.Position = _startPosition = startPosition;

    public void MoveToStartPosition() => MoveCameraMoverToPosition(_startPosition);

    public void MoveCameraMoverToPosition(Vector3 position) => MoveCameraMoverToPositionByStep(position, DefaultStep);

    public void MoveCameraMoverToPosition(Vector3 position, float time) =>
        _rigPosition.Start(_rig.MoveTo(position, TimedMoves.StepsIn(time)));

    public void MoveCameraMoverToPositionByStep(Vector3 position, float step) =>
        _rigPosition.Start(
            Chase(step, () => Vector3.Distance(_rig.Position, position) < RigArrivalDistance ? null : position)
        );

    /// <summary>
    /// Does not end on reaching the target, but keeps following until the target's scene object is
    /// destroyed. That check comes before the position is read.
    /// </summary>
    public void FollowByTransform(Transform targetTransform, float oneStep) =>
        _rigPosition.Start(
            Chase(
                oneStep,
                () => targetTransform.SceneObject.IsDestroyed ? null : targetTransform.Position * _followMask
            )
        );

    /// <summary>
    /// The list is examined anew at each step, so the leader may change on the way. Once a step
    /// finds the list empty the routine is over, and following has to be requested again.
    /// </summary>
    public void FollowByUnits(IReadOnlyList<UnitController> units) =>
        _rigPosition.Start(Chase(FollowUnitsStep, () => GoalBehindLeader(units)));

    public void FollowByUnits(SquadController squadController) => FollowByUnits(squadController.UnitControllers);

    /// <summary>
    /// Sends the follow goal to X = 0 instead of holding the current X: a target at (3, 1, 20)
    /// gives (0, 1, 20). It affects a running FollowByTransform from its next step; following units
    /// uses X = 0 regardless.
    /// </summary>
    public void FreezeXPosition() => _followMask.X = 0;

    public void StopMoveRoutine() => _rigPosition.Stop();

    public void SetCameraStartRotation(Quaternion rotation) => _rig.Rotation = _startRotation = rotation;

    public void ResetRotation() => _rig.Rotation = _startRotation;

    /// <summary>
    /// The goal is fixed from the rotation at the moment of the call. A 90 degree turn interrupted
    /// halfway by another 90 degree turn about the same axis ends at 135 degrees, not 180.
    /// </summary>
    public void RotateCameraMover(Quaternion rotation, float time) =>
        RotateToQuaternionCameraMover(_rig.Rotation * rotation, time);

    public void RotateToQuaternionCameraMover(Quaternion rotation, float time) =>
        _rigRotation.Start(Turn(_rig.Rotation, rotation, time, turned => _rig.Rotation = turned));

    public void StopRotationRoutine() => _rigRotation.Stop();

    public void MoveCameraToLocalPosition(Vector3 position, float oneStep) =>
        _cameraPosition.Start(MoveCameraNear(position, oneStep));

    public void MoveCameraToLocalPositionTime(Vector3 position, float time)
    {
        var start = CameraTransform.LocalPosition;
        _cameraPosition.Start(
            TimedMoves.FromStart(
                TimedMoves.StepsIn(time),
                fraction => CameraTransform.LocalPosition = Vector3.Lerp(start, position, fraction)
            )
        );
    }

    public void LocalRotateToQuaternionCamera(Quaternion rotation, float time) =>
        _cameraRotation.Start(
            Turn(CameraTransform.LocalRotation, rotation, time, turned => CameraTransform.LocalRotation = turned)
        );

    private static IEnumerator<Wait> Turn(Quaternion from, Quaternion to, float time, Action<Quaternion> apply) =>
        TimedMoves.FromStart(TimedMoves.StepsIn(time), fraction => apply(Quaternion.Lerp(from, to, fraction)));

    /// <summary>
    /// Asks for the goal before each step, which allows a moving goal, and ends when the answer is
    /// null.
    /// </summary>
    private IEnumerator<Wait> Chase(float step, Func<Vector3?> nextGoal)
    {
        while (nextGoal() is { } goal)
        {
            _rig.Position = Vector3.MoveTowards(_rig.Position, goal, step);
            yield return Wait.FixedStep;
        }
    }

    private IEnumerator<Wait> MoveCameraNear(Vector3 goal, float step)
    {
        while (Vector3.Distance(CameraTransform.LocalPosition, goal) > LocalArrivalDistance)
        {
            CameraTransform.LocalPosition = Vector3.MoveTowards(CameraTransform.LocalPosition, goal, step);
            yield return Wait.FixedStep;
        }
    }

    /// <summary>
    /// The goal takes the leader's own Z without an offset, and X is fixed at 0. With the rig at Z
    /// 10 and units at 8 and 12, the goal is Z 12; if the leader then drops to 9, the rig stays at
    /// the Z it has reached. On equal Z the earlier unit leads, and an empty list gives null, which
    /// ends the chase.
    /// </summary>
    private Vector3? GoalBehindLeader(IReadOnlyList<UnitController> units)
    {
        if (units.Count == 0)
            return null;
        var leader = units[0].UnitTransform.Position;
        for (var i = 1; i < units.Count; i++)
            if (units[i].UnitTransform.Position is var position && position.Z > leader.Z)
                leader = position;
        return new(0, leader.Y, MathF.Max(_rig.Position.Z, leader.Z));
    }
}
