/*
 * Runs the chest at the top of the stairs. The trigger relay on the chest reports each unit that
 * enters; a running count gives the unit its place, and the place alone decides whether it waits
 * on an arc, opens the chest or only vanishes.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.StairsFinish;

/// <summary>The chest. Five units line up before it, the sixth opens it, and from that one on all vanish into it.</summary>
public interface StairMainPrizeController : Initializable
{
    event Action? OnMainPrizeCollected;

    Transform FinishChest { get; }
}

public sealed class StairMainPrizeControllerImpl(
    StairMainPrizeFinishView view,
    CameraMover cameraMover,
    WaitingView waitingView,
    GameHaptic haptic
) : StairMainPrizeController
{
    private const int MaxUnitCount = 5;
    private const float ArcRadius = 1.5f;
    private const float ArcHalfWidth = 0.75f;
    private const float CameraSeconds = 1;
    private const float OpeningSeconds = 1;

    private int _currentUnit;

    public event Action? OnMainPrizeCollected;

    public Transform FinishChest => view.FinishChest;

    [Inject]
    public void Initialize() => view.ChestCallbacks.OnUnitTriggerEnterEvent += OnUnitTriggerEnter;

    /// <summary>
    /// Spreads the places over an arc on the near side of the chest. Place 0 of 5 gives x = -0.75
    /// and z = -1.30, place 2 gives x = -0.15 and z = -1.49. The root stays real because
    /// ArcHalfWidth is smaller than ArcRadius.
    /// </summary>
    private static Vector3 GetPointAroundChest(Vector3 chest, int count, int maxCount)
    {
        var x = float.Lerp(-ArcHalfWidth, ArcHalfWidth, count / (float)maxCount);
        return chest + new Vector3(x, 0, -MathF.Sqrt(ArcRadius * ArcRadius - x * x));
    }

    private void OnUnitTriggerEnter(UnitController unit)
    {
        // The count before the increment is the place, so the first unit gets 0.
        var place = _currentUnit++;
        if (place < MaxUnitCount)
        {
            unit.MoveToFinishPoint(GetPointAroundChest(FinishChest.Position, place, MaxUnitCount));
            return;
        }

        // An exact match, so the prize is given once, however many units follow.
        if (place == MaxUnitCount)
            SetMainPrize();
        unit.Dead();
        unit.Unit.DiedSpriteRenderer.Enabled = false;
    }

    private void SetMainPrize()
    {
        cameraMover.MoveCameraMoverToPosition(FinishChest.Position, CameraSeconds);
        view.ChestAnimator.Enabled = true;
        waitingView.ExecuteInSeconds(
            OpeningSeconds,
            () =>
            {
                haptic.FinishChestOpened();
                view.ChestParticle.Play();
            }
        );
        // Raised at once, a second before the haptic and the particles, which wait for the lid.
        OnMainPrizeCollected?.Invoke();
    }

    public sealed class Factory(Container container)
    {
        public StairMainPrizeController Create(StairMainPrizeFinishView view) =>
            container.Create<StairMainPrizeControllerImpl>(view);
    }
}
