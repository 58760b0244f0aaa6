/*
 * Runs the siege from the first runner's arrival to the payout. Initialize wires up both squads
 * and the triggers and spawns the garrison. Each runner that arrives is turned into a siege unit
 * of the player's squad, until the tap on the scale calls Charge with its force, which adds
 * reinforcements and sets the squad marching. From then on the squads' OnDied events decide: an
 * emptied garrison leads to Win, an emptied player squad to Loose, and both go through End, which
 * fixes the reward and raises OnFinished.
 */
using Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

namespace Quorvel.Games.Lumivex.Runtime.Finishes.CastleFinish;

public interface CastleFinishController : Finish;

/// <summary>A siege: one tap on the timing scale calls up reinforcements, then the squad charges the garrison.</summary>
public sealed class CastleFinishControllerImpl(
    CastleFinishView view,
    CastleFinishSquadController playerSquad,
    CastleFinishSquadController botSquad,
    FinishTimingScaleControllerImpl scale,
    CastleFinishSettings settings,
    CastleFinishUnitControllerImpl.Factory unitFactory,
    CameraMover cameraMover,
    WaitingView waitingView,
    UnitCustomizationController unitCustomization
) : CastleFinishController
{
    public const int MaxSquadUnit = 100;
    public const int EnemyUnitCount = 60;

    private const int WinReward = 500;
    private const int LossReward = 100;
    private const float PulseSeconds = 0.25f;
    private const float CameraStep = 0.3f;
    private const float CameraYaw = -20;
    private const float CameraSeconds = 0.5f;

    /// <summary>The field is twice as wide as what the camera shows of the track.</summary>
    private static readonly Vector3 WideView = new(0.55f, 6.8f, -10.6f);

    private bool _isPulse;

    public event Action? OnFinished;
    public event Action? OnStartFinishing;

    /// <summary>A lost siege only pays less.</summary>
    public event Action? OnFailed
    {
        add { }
        remove { }
    }

    public Transform Transform => view.SceneObject.Transform;
    public float Multiplier => 1;
    public int Reward { get; private set; }

    /// <summary>How many units join a squad. One that would be outnumbered is raised to one more than the enemy.</summary>
    public static int Reinforcements(int units, float force)
    {
        // Only the distance of the force from 1 counts, so 0.5 is worth as much as 1.5. At 1.5, 40
        // units gain 20, and the total of 60 is left alone since it equals the garrison; 30 units
        // would gain 15, and 45 is too few, so they get 31 to make 61. At force 2, 90 units gain
        // just 10 because of the cap, and a squad already over the cap gains 0 rather than a
        // negative number.
        var extra = Math.Max(Math.Min((int)(MathF.Abs(force - 1) * units), MaxSquadUnit - units), 0);
        return units + extra < EnemyUnitCount ? EnemyUnitCount + 1 - units : extra;
    }

    public void Initialize()
    {
        playerSquad.Initialize();
        botSquad.Initialize();
        playerSquad.OnDied += Loose;
        botSquad.OnDied += Win;
        view.UnitCallbacks.OnFirstUnit(StartFinishing);
        view.UnitCallbacks.OnUnitTriggerEnterEvent += FinishedUnit;
        view.CastleFinishUnitCallbacks.OnUnitTriggerEnterEvent += DestroyUnit;
        scale.Initialize();
        // The garrison is put at world positions taken from its node, so the finish must already
        // stand in its final place.
        CreateEnemySquad();
    }

    private void CreateEnemySquad() => botSquad.SpawnSquadUnit(CreateEnemyUnits(EnemyUnitCount));

    private void StartFinishing()
    {
        cameraMover.FollowByTransform(playerSquad.SquadTransform, CameraStep);
        cameraMover.RotateCameraMover(Quaternion.AngleAxis(CameraYaw, Vector3.Up), CameraSeconds);
        cameraMover.MoveCameraToLocalPositionTime(WideView, CameraSeconds);
        scale.SetActiveScale(Charge);
        // Runners are taken out of the level one by one as they arrive, so the level has to hear
        // that this is no defeat.
        OnStartFinishing?.Invoke();
    }

    private void FinishedUnit(UnitController runner)
    {
        // Only the runner's controller is given up here; its Unit goes on under a new siege
        // controller.
        runner.Destroy();
        playerSquad.AddUnit(unitFactory.Create(runner.Unit));
    }

    private void Charge(float force)
    {
        // The reinforcements have to be in the squad before StartMove, which gives the marching
        // stride only to units it finds there.
        playerSquad.SpawnSquadUnit(CreatePlayerUnits(Reinforcements(playerSquad.UnitCount, force)));
        playerSquad.StartMove(botSquad.SquadTransform.Position);
    }

    private CastleFinishUnitController[] CreateEnemyUnits(int count) =>
        CreateUnits(count, settings.EnemyUnitTemplate, CastleFinishUnitControllerImpl.EnemyName);

    private CastleFinishUnitController[] CreatePlayerUnits(int count)
    {
        var units = CreateUnits(count, settings.PlayerUnitTemplate, CastleFinishUnitControllerImpl.PlayerName);
        foreach (var unit in units)
            unitCustomization.ChangeUnitBody(unit.Unit);
        return units;
    }

    private CastleFinishUnitController[] CreateUnits(int count, Template template, string name) =>
        [.. Enumerable.Range(0, count).Select(_ => unitFactory.Create(template, name))];

    private void Win()
    {
        playerSquad.SetWin();
        End(WinReward);
        view.AnimatorCastle.Play("CastleOpenAnimation");
    }

    private void Loose() => End(LossReward);

    private void End(int reward)
    {
        // The reward is set before OnFinished, so that a listener can read it at once. Both squads
        // are let go because units still die after the end: winners that run into the castle are
        // removed too, and the last of them would otherwise call Loose and turn 500 into 100.
        Reward = reward;
        playerSquad.OnDied -= Loose;
        botSquad.OnDied -= Win;
        OnFinished?.Invoke();
    }

    private void DestroyUnit(CastleFinishUnitController unit)
    {
        unit.RemoveUnit();
        // Units that enter while a pulse is running share it, so a dense crowd does not restart
        // the clip with each unit.
        if (!_isPulse)
            waitingView.StartRoutine(Pulse());
    }

    private IEnumerator<Wait> Pulse()
    {
        _isPulse = true;
        view.AnimatorCastle.Play("CastlePulseAnimation");
        yield return Wait.Seconds(PulseSeconds);
        view.AnimatorCastle.Play("CastleOpenedAnimation");
        _isPulse = false;
    }

    public sealed class Factory(Container container)
    {
        public CastleFinishController Create(
            CastleFinishView view,
            CastleFinishSquadController playerSquad,
            CastleFinishSquadController botSquad,
            FinishTimingScaleControllerImpl scale
        ) => container.Create<CastleFinishControllerImpl>(view, playerSquad, botSquad, scale);
    }
}
