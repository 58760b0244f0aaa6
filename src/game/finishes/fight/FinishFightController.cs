/*
 * Takes the fight finish from the first unit's arrival to a win or a loss. The first unit to enter
 * the trigger is replaced by the fighter, later ones run to it and make it grow, and callbacks
 * carry the fighter through its walk and turn to the duel. FightProcess then splits the path: a
 * loss ends in OnFailed, while a win sends the bot to the walls, whose events fill Multiplier and
 * Reward and at last raise OnFinished. Initialize must run once the finish has been placed and
 * before a unit reaches it.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

public interface FinishFightController : Finish;

/// <summary>The squad merges into one boxer. The larger it grows, the more walls the beaten bot is kicked through.</summary>
public sealed class FinishFightControllerImpl(
    FinishFightUnitController player,
    FinishFightUnitController bot,
    FinishFightView view,
    FinishFightMultipliersController walls,
    FinishFightTapFightController duel,
    WaitingView waitingView,
    CameraMover cameraMover,
    GameHaptic haptic,
    SquadController squadController
) : FinishFightController
{
    private const int FirstWallValue = 5;
    private const int WallValueStep = 5;
    private const int GrowsPerWall = 5;
    private const float RunInSpeed = 3;
    private const float WalkSeconds = 0.7f;
    private const float TurnSeconds = 0.5f;
    private const float KickSeconds = 0.8f;
    private const float LiftOffSeconds = 0.2f;
    private const float KnockOutSeconds = 1;
    private const float RingCameraSeconds = 1;
    private const float FlightCameraSeconds = 0.5f;
    private const float FlightCameraYaw = -20;

    private static readonly Color BotColor = new(1, 0, 0);
    private static readonly Vector3 RingCameraOffset = new(0, 4.7f, -6.43f);
    private static readonly Vector3 FlightCameraOffset = new(0, 7, -12);
    private static readonly Quaternion CameraPitch = Quaternion.Euler(18.707f, 0, 0);

    public event Action? OnFinished;
    public event Action? OnStartFinishing;
    public event Action? OnFailed;

    public Transform Transform => view.FinishTransform;
    public float Multiplier { get; set; } = 1;
    public int Reward { get; set; }

    public void Initialize()
    {
        view.UnitCallbacks.OnUnitTriggerEnterEvent += StartFinished;
        // Fills in the fighters' spots, so it has to come before the bot is placed.
        view.Initialize();
        bot.SetValue(view.BotPosition, view.BotRotation, BotColor);
        walls.SetValue(FirstWallValue, WallValueStep);
        walls.OnMultiplierSet += SetMultiplier;
        walls.OnRewardSet += SetReward;
        walls.OnFinished += SetFinished;
        player.Transform.SceneObject.SetActive(false);
        bot.StartFight();
    }

    /// <summary>
    /// Handles the first unit alone. The swap of handlers does not affect the raise in progress, as
    /// a delegate's invocation list is fixed when it is called, so UnitFinished first hears of the
    /// next unit.
    /// </summary>
    private void StartFinished(UnitController unit)
    {
        view.UnitCallbacks.OnUnitTriggerEnterEvent -= StartFinished;
        view.UnitCallbacks.OnUnitTriggerEnterEvent += UnitFinished;
        // At once: a unit that stands where the fighter appears enters its trigger only that one time.
        player.UnitCallbacks.OnUnitTriggerEnterEvent += DiedUnit;

        player.Transform.Position = unit.UnitTransform.Position;
        player.Transform.Rotation = unit.UnitTransform.Rotation;
        player.Transform.LocalScale = new(FinishFightUnitControllerImpl.StartScale);
        player.Transform.SceneObject.SetActive(true);
        player.MoveToPosition(view.PlayerPosition, WalkSeconds, FaceBot);
        player.Transform.SnapDrawnPose();

        cameraMover.MoveCameraMoverToPosition(view.PlatformTransform.Position, RingCameraSeconds);
        AimCamera(RingCameraOffset, Quaternion.Identity, RingCameraSeconds);
        squadController.SetFreeUnits();
        OnStartFinishing?.Invoke();

        // Only now, or a squad of one would lose the level by becoming the fighter.
        unit.Dead();
    }

    private void UnitFinished(UnitController unit)
    {
        unit.SetSpeed(RunInSpeed);
        unit.RunToTransform(player.Transform);
    }

    /// <summary>
    /// Stays subscribed during the duel, so units that arrive late still count until Finishing
    /// reads the total.
    /// </summary>
    private void DiedUnit(UnitController unit)
    {
        unit.Dead();
        unit.Unit.DiedSpriteRenderer.SceneObject.SetActive(false);
        player.GrowUp();
    }

    private void FaceBot()
    {
        player.StartFight();
        player.RotateToQuaternion(view.PlayerRotation, TurnSeconds, SetFight);
    }

    private void SetFight()
    {
        duel.OnFinished += isWin => waitingView.StartRoutine(FightProcess(isWin));
        duel.StartFight(player, bot);
    }

    /// <summary>
    /// The waits let the kick land before the bot falls and is sent off: 0.8 + 0.2 = 1 second from
    /// the duel's result to the walls.
    /// </summary>
    private IEnumerator<Wait> FightProcess(bool isWin)
    {
        if (isWin)
        {
            player.SetWin();
            yield return Wait.Seconds(KickSeconds);
            bot.SetDie();
            bot.SetHitParticle();
            yield return Wait.Seconds(LiftOffSeconds);
            Finishing();
        }
        else
        {
            bot.SetWin();
            player.KnockedOut();
            yield return Wait.Seconds(KnockOutSeconds);
            OnFailed?.Invoke();
        }
    }

    private void Finishing()
    {
        // Integer division with a cap: 4 grows give 0 walls, 12 give 2, and 130 give 26, which is
        // cut to 20 when there are 20 walls.
        walls.SetLastMultiplierCount(Math.Min(player.CurrentGrowCount / GrowsPerWall, walls.MultipliersCount));
        walls.SetFinishTransformBody(bot);
        AimCamera(FlightCameraOffset, Quaternion.Euler(0, FlightCameraYaw, 0), FlightCameraSeconds);
    }

    /// <summary>
    /// The offset and the pitch go to the camera and the yaw to the rig, so the three moves can run
    /// together.
    /// </summary>
    private void AimCamera(Vector3 offset, Quaternion rigRotation, float seconds)
    {
        cameraMover.MoveCameraToLocalPositionTime(offset, seconds);
        cameraMover.LocalRotateToQuaternionCamera(CameraPitch, seconds);
        cameraMover.RotateToQuaternionCameraMover(rigRotation, seconds);
    }

    private void SetMultiplier(float multiplier) => Multiplier = multiplier;

    /// <summary>
    /// Rewards add up from wall to wall, whereas SetMultiplier keeps only the latest value.
    /// </summary>
    private void SetReward(int value)
    {
        Reward += value;
        haptic.SoftImpact();
    }

    private void SetFinished()
    {
        // Unsubscribed first, so OnFinished is raised once even if the walls report again.
        walls.OnFinished -= SetFinished;
        OnFinished?.Invoke();
    }

    public sealed class Factory(Container container)
    {
        public FinishFightControllerImpl Create(
            FinishFightUnitController player,
            FinishFightUnitController bot,
            FinishFightView view,
            FinishFightMultipliersController walls,
            FinishFightTapFightController duel
        ) => container.Create<FinishFightControllerImpl>(player, bot, view, walls, duel);
    }
}
