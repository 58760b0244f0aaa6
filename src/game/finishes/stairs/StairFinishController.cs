namespace Quorvel.Games.Lumivex.Runtime.Finishes.StairsFinish;

public interface StairFinishController : Finish;

/// <summary>The squad climbs, leaving ten units on each step. Every step that it gets past pays, and so does the chest.</summary>
public sealed class StairFinishControllerImpl(
    StairFinishView view,
    FinishesSettings settings,
    CameraMover cameraMover,
    GameHaptic haptic,
    SquadController squadController,
    WaitingView waitingView
) : StairFinishController
{
    private const int ValuePerStep = 5;
    private const int ChestValue = 100;
    private const float CameraYaw = -20;
    private const float CameraSeconds = 0.5f;
    private const float CheerSeconds = 1;
    private const float ChestSeconds = 2;

    private bool _isInitialized;
    private bool _isFinishing;

    public event Action? OnFinished;
    public event Action? OnStartFinishing;

    /// <summary>This finish cannot be lost.</summary>
    public event Action? OnFailed
    {
        add { }
        remove { }
    }

    public Transform Transform => view.Transform;
    public float Multiplier => 1;
    public int Reward { get; private set; }

    /// <summary>Runs on creation, so the call that every finish gets from its builder finds nothing left to do.</summary>
    [Inject]
    public void Initialize()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;

        foreach (var (i, step) in view.Stairs.Index())
        {
            step.SetValue(settings.Gradient.Evaluate((i + 1f) / view.Stairs.Length), ValuePerStep * (i + 1));
            step.OnStairStepGetReward += SetFinishedStair;
        }
        squadController.OnAllUnitFinished += Finished;
        view.MainPrize.OnMainPrizeCollected += SetMainPrize;
    }

    private void SetFinishedStair(int value)
    {
        if (!_isFinishing)
            StartFinishing();
        Reward += value;
        haptic.FinishStairs();
    }

    private void StartFinishing()
    {
        cameraMover.RotateCameraMover(Quaternion.Euler(0, CameraYaw, 0), CameraSeconds);
        _isFinishing = true;
        OnStartFinishing?.Invoke();
    }

    private void Finished() => FinishIn(CheerSeconds);

    private void SetMainPrize()
    {
        Reward += ChestValue;
        FinishIn(ChestSeconds);
    }

    /// <summary>The first ending counts. The chest's comes before the squad's, so it is always seen to open.</summary>
    private void FinishIn(float seconds)
    {
        squadController.OnAllUnitFinished -= Finished;
        view.MainPrize.OnMainPrizeCollected -= SetMainPrize;
        waitingView.ExecuteInSeconds(seconds, () => OnFinished?.Invoke());
    }

    public sealed class Factory(Container container)
    {
        public StairFinishController Create(StairFinishView view) => container.Create<StairFinishControllerImpl>(view);
    }
}
