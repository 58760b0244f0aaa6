/*
 * Ends a level by packing arriving units into a figure, in one of two ways. If the held units
 * reach the number of points, the figure is closed with nothing carried over, and Filled plays the
 * celebration before OnFinished. If the squad runs out first, AllUnitsFinished waits, saves the
 * number held for the next level and finishes. Both go through Close, which sets _isFinished and
 * drops the subscriptions, so one ending shuts out the other. OnWon comes from Close, ahead of
 * OnFinished.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FillFinish;

public interface FillFinishController : Finish;

/// <summary>Gathers units in a figure. Those that do not fill it stand in it again in the next level.</summary>
public sealed class FillFinishControllerImpl(
    FillFinishView view,
    GameProperties gameProperties,
    SquadSpawner squadSpawner,
    SquadController squadController,
    WaitingView waitingView,
    UnitCustomizationController unitCustomization,
    CameraMover cameraMover
) : FillFinishController
{
    private const float CameraSeconds = 0.5f;
    private const float CarryOverDelay = 2;
    private const float FillDelay = 1;
    private const float CelebrationSeconds = 1;
    private const int UnitsPerFillStep = 5;

    private static readonly Vector2 EmptyOffset = new(0, -1.5f);
    private static readonly Vector2 FullOffset = new(0, -1);

    private readonly HeldUnits _heldUnits = new(waitingView);
    private bool _isFinished;

    public event Action? OnFinished;
    public event Action? OnWon;
    public event Action? OnStartFinishing;

    /// <summary>This finish cannot be lost.</summary>
    public event Action? OnFailed
    {
        add { }
        remove { }
    }

    public Transform Transform => view.FinishTransform;
    public float Multiplier => 1;
    public int Reward => 100;

    public void Initialize()
    {
        SpawnedOldUnits();
        view.SmileFillingRenderer.TextureOffset = EmptyOffset;
        view.UnitCallback.OnUnitTriggerEnterEvent += AddEnteredUnit;
        view.UnitCallback.OnUnitTriggerEnterEvent += FirstUnitFinished;
        squadController.OnAllUnitFinished += AllUnitsFinished;
    }

    private void SpawnedOldUnits()
    {
        // One place always stays free, or no arrival could ever complete the figure.
        foreach (var point in view.UnitPoints.SkipLast(1).Take(gameProperties.FillingFinishUnitsCount))
        {
            // Carried-over units count towards the figure like arrivals. With 40 points and 12
            // saved, 28 arrivals complete it; with 60 saved, 39 are placed and one arrival is
            // enough.
            var unit = squadSpawner.CreateUnitWithoutSquad();
            unitCustomization.ChangeUnitBody(unit.Unit);
            _heldUnits.Place(unit, point);
        }
    }

    private void FirstUnitFinished(UnitController unit)
    {
        // Unsubscribes itself first, so the camera move and the start event happen once, not for
        // each unit.
        view.UnitCallback.OnUnitTriggerEnterEvent -= FirstUnitFinished;
        cameraMover.MoveCameraMoverToPosition(Transform.Position + new Vector3(0, 0, 3.61f), CameraSeconds);
        cameraMover.RotateToQuaternionCameraMover(Quaternion.Euler(28, 0, 0), CameraSeconds);
        cameraMover.MoveCameraToLocalPositionTime(new(0, 6, -6), CameraSeconds);
        cameraMover.LocalRotateToQuaternionCamera(Quaternion.Euler(57, 0, 0), CameraSeconds);
        squadController.SetFreeUnits();
        OnStartFinishing?.Invoke();
    }

    private void AddEnteredUnit(UnitController unit)
    {
        // A unit that is already finished is ignored there, so entering the trigger again does not
        // raise the count.
        _heldUnits.UnitEntered(unit);
        if (_heldUnits.Count < view.UnitPoints.Length)
            return;
        // In one frame, or leaving during the celebration would bring the same figure back, and empty.
        gameProperties.CurrentFillingFigureNumber++;
        Close(carriedOver: 0);
        waitingView.StartRoutine(Filled());
    }

    /// <summary>
    /// The delay leaves late arrivals time to complete the figure.
    /// </summary>
    private void AllUnitsFinished() =>
        waitingView.ExecuteInSeconds(
            CarryOverDelay,
            () =>
            {
                // The figure may have been filled during the delay, and then Filled raises
                // OnFinished itself.
                if (_isFinished)
                    return;
                Close(carriedOver: _heldUnits.Count);
                OnFinished?.Invoke();
            }
        );

    private void Close(int carriedOver)
    {
        _isFinished = true;
        view.UnitCallback.OnUnitTriggerEnterEvent -= AddEnteredUnit;
        squadController.OnAllUnitFinished -= AllUnitsFinished;
        // Read back by SpawnedOldUnits in the next level; 0 after a filled figure, so the next one
        // starts empty.
        gameProperties.FillingFinishUnitsCount = carriedOver;
        // The figure now counts this level's runners, so the level must count as won from the same frame on.
        OnWon?.Invoke();
    }

    private IEnumerator<Wait> Filled()
    {
        yield return Wait.Seconds(FillDelay);
        // The order is from the far end to the near, so the units vanish in the direction in which
        // the picture fills.
        var units = _heldUnits.Halt();
        for (var i = 0; i < units.Count; i++)
        {
            units[i].Dead();
            units[i].Unit.DiedSpriteRenderer.Enabled = false;
            // With 40 units, unit 20 brings the offset to -1.25, halfway. The last one, at 39/40,
            // leaves it at -1.0125, just short of full.
            view.SmileFillingRenderer.TextureOffset = Vector2.Lerp(EmptyOffset, FullOffset, i / (float)units.Count);
            // Pauses after units 0, 5, 10 and so on, so 40 units take 8 fixed steps.
            if (i % UnitsPerFillStep == 0)
                yield return Wait.FixedStep;
        }

        squadController.RemoveAllUnits();
        view.FullFilledParticles.Play();
        yield return Wait.Seconds(CelebrationSeconds);
        OnFinished?.Invoke();
    }

    public sealed class SaveDataFinish
    {
        public List<Vector3> Positions { get; } = [];
    }

    public sealed class Factory(Container container)
    {
        public FillFinishController Create(FillFinishView view) => container.Create<FillFinishControllerImpl>(view);
    }
}
