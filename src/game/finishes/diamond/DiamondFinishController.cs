/*
 * Runs the crystal finish from the first unit's touch to the end of the celebration. Initialize
 * must run once the finish stands in place, because it copies the finish's position to the squad;
 * from then on the waiting view's tick drives the squad. Units that enter the trigger are handed
 * to the squad, the first one also starts the run and the camera, and the squad's OnFinish leads
 * to Finish. Reward grows along the way and is complete before OnFinished is raised.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.DiamondFinish;

public interface DiamondFinishController : Finish;

/// <summary>A crystal run: the player steers the squad over a wide road, to a great diamond at its end.</summary>
public sealed class DiamondFinishControllerImpl(
    DiamondFinishView view,
    DiamondFinishSquadController squad,
    DiamondFinishDiamondController[] crystals,
    DiamondFinishDiamondController finalDiamond,
    DiamondFinishUnitControllerImpl.Factory unitFactory,
    WaitingView waitingView,
    CameraMover cameraMover,
    GameHaptic haptic
) : DiamondFinishController
{
    private const int CrystalReward = 5;
    private const int FinalReward = 50;
    private const float CelebrationSeconds = 1;
    private const float CameraStep = 0.3f;
    private const float CameraSeconds = 0.5f;

    /// <summary>The camera does not follow sideways, so it has to show the road from edge to edge.</summary>
    private static readonly Vector3 WideView = new(0, 6.8f, -8.2f);

    public event Action? OnFinished;
    public event Action? OnStartFinishing;

    /// <summary>This finish cannot be lost.</summary>
    public event Action? OnFailed
    {
        add { }
        remove { }
    }

    public Transform Transform => view.DiamondFinishObject.Transform;
    public float Multiplier => 1;
    public int Reward { get; private set; }

    public void Initialize()
    {
        view.UnitCallbacksComponent.OnUnitTriggerEnterEvent += OnTriggerUnit;
        view.UnitCallbacksComponent.OnFirstUnit(StartFinishing);
        waitingView.OnTickEvent += squad.Tick;
        squad.SetStartPosition(Transform.Position);
        squad.OnFinish += Finish;
        // Each crystal adds 5 when taken. The final diamond is not subscribed here, since Finish
        // pays for it: three crystals and the end make 3 * 5 + 50 = 65.
        foreach (var crystal in crystals)
            crystal.OnCollectedDiamond += () => Reward += CrystalReward;
    }

    /// <summary>
    /// The squad steers units through its own controller type, so the runner's controller is
    /// destroyed and its unit wrapped in a new one.
    /// </summary>
    private void OnTriggerUnit(UnitController runner)
    {
        runner.Destroy();
        squad.AddUnit(unitFactory.Create(runner.Unit));
    }

    private void StartFinishing()
    {
        view.TutorialObject.SetActive(true);
        squad.StartMove(view.FinalCrystalTransform.Position);
        OnStartFinishing?.Invoke();
        cameraMover.FreezeXPosition();
        cameraMover.FollowByTransform(squad.DiamondFinishSquadTransform, CameraStep);
        cameraMover.RotateToQuaternionCameraMover(Quaternion.Identity, CameraSeconds);
        cameraMover.MoveCameraToLocalPositionTime(WideView, CameraSeconds);
    }

    private void Finish()
    {
        view.TutorialObject.SetActive(false);
        finalDiamond.TakeDiamond();
        haptic.MediumImpact();
        // Added before the wait, so a listener to OnFinished reads the full sum.
        Reward += FinalReward;
        waitingView.ExecuteInSeconds(CelebrationSeconds, () => OnFinished?.Invoke());
    }

    public sealed class Factory(Container container)
    {
        public DiamondFinishController Create(
            DiamondFinishView view,
            DiamondFinishSquadController squad,
            DiamondFinishDiamondController[] crystals,
            DiamondFinishDiamondController finalDiamond
        ) => container.Create<DiamondFinishControllerImpl>(view, squad, crystals, finalDiamond);
    }
}
