/*
 * Counts the units that enter the wall's trigger and drops the wall when SetValue's number is
 * reached. _pushing grows at once and raises OnWallFall, while CountPushers lets _shown catch up
 * one physics step at a time and drives the text, the tilt and at last Fall. The first unit also
 * moves the camera and starts FailIfStalled, which removes a squad that comes to rest too small.
 * Call SetValue before units arrive, since both counts are compared with _needed.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

/// <summary>A wall that falls when enough units push it. A squad that is too small is lost.</summary>
public interface PushWallController : Piece, Initializable
{
    /// <summary>
    /// Raised when enough units have entered, while the shown count and the fall still lag behind.
    /// </summary>
    event Action? OnWallFall;
    event Action? OnFail;

    void SetValue(int needUnits);
}

public sealed class PushWallControllerImpl(
    PushWallView view,
    WaitingView waitingView,
    CameraMover camera,
    SquadController squad
) : PushWallController
{
    private const float CountDelay = 1;
    private const float GraceSeconds = 3;
    private const float StallCheckSeconds = 1;
    private const float MaxTiltDegrees = 30;
    private const int TiltSteps = 5;
    private const int FallSteps = 10;
    private const float RushSpeed = 4;
    private const float RushSeconds = 1.5f;
    private const float WalkSpeed = 2;
    private const float CameraSeconds = 0.5f;

    private readonly RoutineSlot _turn = new(waitingView);
    private Routine? _counting;
    private int _needed;
    private int _pushing;
    private int _shown;

    public event Action? OnWallFall;
    public event Action? OnFail;

    public Transform Transform => view.Transform;

    private Transform Wall => view.WallTransform;
    /// <summary>
    /// The first half keeps a wall that has no number yet from passing as complete.
    /// </summary>
    private bool IsComplete => _needed > 0 && _pushing >= _needed;

    [Inject]
    public void Initialize()
    {
        view.UnitCallbacks.OnUnitTriggerEnterEvent += _ => AddPushUnit();
        view.UnitCallbacks.OnUnitCollisionEnterEvent += SetPushAnimation;
        view.UnitCallbacks.OnFirstUnit(OnFirstStartPush);
        Wall.LocalRotation = Quaternion.Identity;
    }

    public void SetValue(int needUnits)
    {
        _needed = needUnits;
        ShowCount();
    }

    private static void SetPushAnimation(UnitController unit) => unit.SetPushAnimation();

    private void AddPushUnit()
    {
        // The count only grows, so while _needed stays the same, equality holds for one entry and
        // the event is raised once.
        if (++_pushing == _needed)
            OnWallFall?.Invoke();
        // A routine that has caught up has ended, so a later unit starts a new one with its own
        // delay.
        if (_counting is not { IsRunning: true })
            _counting = waitingView.StartRoutine(CountPushers());
    }

    private void OnFirstStartPush()
    {
        camera.MoveCameraMoverToPosition(Wall.Position, CameraSeconds);
        camera.RotateCameraMover(Quaternion.Euler(0, -20, 0), CameraSeconds);
        waitingView.StartRoutine(FailIfStalled());
    }

    private IEnumerator<Wait> CountPushers()
    {
        yield return Wait.Seconds(CountDelay);
        while (_shown < _pushing)
        {
            // With 10 needed, the fourth unit tilts the wall to 30 * 4 / 10 = 12 degrees and the
            // tenth starts the fall. Later units change only the text, as in 12/10.
            if (++_shown == _needed)
                _turn.Start(Fall());
            else if (_shown < _needed)
                _turn.Start(TimedMoves.InSteps(TiltSteps, TurnTo(MaxTiltDegrees * _shown / _needed)));
            ShowCount();
            yield return Wait.FixedStep;
        }
    }

    private IEnumerator<Wait> FailIfStalled()
    {
        yield return Wait.Seconds(GraceSeconds);
        do
        {
            // The first check comes 4 seconds after the first unit. Completion is tested before
            // the squad's rest, so a full push does not fail.
            yield return Wait.Seconds(StallCheckSeconds);
            if (IsComplete)
                yield break;
        } while (!squad.AllUnitFinishMoved);
        squad.RemoveAllUnits();
        OnFail?.Invoke();
    }

    private IEnumerator<Wait> Fall()
    {
        view.UnitCallbacks.OnUnitCollisionEnterEvent -= SetPushAnimation;
        camera.FollowByUnits(squad);
        yield return Wait.For(waitingView.StartRoutine(TimedMoves.FromStart(FallSteps, TurnTo(90))));

        // The colliders are switched off once the wall lies flat, so that it does not block the
        // units that now run.
        var model = Wall.RequireChild("WallModel").SceneObject;
        Array.ForEach(model.RequireComponents<Collider>(), static collider => collider.Enabled = false);
        model.Name = "WallFallen";
        foreach (var unit in squad.UnitControllers)
            unit.Run();
        squad.ChangeUnitsSpeed(RushSpeed);
        camera.RotateToQuaternionCameraMover(Quaternion.Euler(0, -10, 0), CameraSeconds);
        camera.LocalRotateToQuaternionCamera(Quaternion.Euler(40, 0, 0), CameraSeconds);
        camera.MoveCameraToLocalPositionTime(new(0, 7, -7), CameraSeconds);

        yield return Wait.Seconds(RushSeconds);
        squad.ChangeUnitsSpeed(WalkSpeed);
    }

    private Action<float> TurnTo(float degrees)
    {
        // The start is read when the turn is made, so a new tilt carries on from the angle the
        // wall has reached.
        var (start, target) = (Wall.LocalRotation, Quaternion.Euler(degrees, 0, 0));
        return fraction => Wall.LocalRotation = Quaternion.Lerp(start, target, fraction);
    }

    private void ShowCount() => view.UnitScoreText.Text = $"{_shown}/{_needed}";

    public sealed class Factory(Container container)
    {
        public PushWallController Create(PushWallView view) => container.Create<PushWallControllerImpl>(view);
    }
}
