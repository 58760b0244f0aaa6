/*
 * Runs one step of the stairs. The trigger relay reports entering units to SetUnit, which gives
 * each new one the next place: a slot in the pyramid, or the exit once the slots are full. The
 * unit that finds them full also completes the step, which pays the reward, flashes the step and
 * plays its particles.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.StairsFinish;

/// <summary>Keeps the first ten units. The eleventh completes it, and from that one on all climb to the next step.</summary>
public interface StairStepController : Initializable
{
    event Action<int>? OnStairStepGetReward;

    void SetValue(Color color, int countReward);
}

public sealed class StairStepControllerImpl(StairStepView view, WaitingView waitingView, CameraMover cameraMover)
    : StairStepController
{
    private const float ClimbSpeedFactor = 2;
    private const float ExitHalfWidth = 0.25f;
    private const float CameraStep = 0.1f;
    private const float FlashBrightness = 1.3f;

    /// <summary>
    /// Lengthening intervals, 1.3 seconds in all. The odd ones are bright, so with five of them the
    /// flash ends on the step's own colour.
    /// </summary>
    private static readonly float[] FlashSeconds = [0.1f, 0.18f, 0.26f, 0.34f, 0.42f];

    /// <summary>Inside the trigger of the step above.</summary>
    private static readonly Vector3 Exit = new(0, 1.5f, 0.15f);

    /// <summary>A pyramid of six against the riser, and a smaller one before it.</summary>
    private static readonly Vector3[] Slots =
    [
        new(0, 0, -0.1f),
        new(-0.5f, 0, -0.1f),
        new(0.5f, 0, -0.1f),
        new(-0.2f, 0.5f, -0.1f),
        new(0.2f, 0.5f, -0.1f),
        new(0, 0.9f, -0.1f),
        new(-0.2f, 0, -0.6f),
        new(0.2f, 0, -0.6f),
        new(0, 0.5f, -0.6f),
        new(0, 0, -0.9f),
    ];

    /// <summary>
    /// Units are not removed, so the size is both the number seen and the next free place.
    /// </summary>
    private readonly HashSet<UnitController> _units = [];
    /// <summary>
    /// Zero until SetValue is called, and that zero is what a step completed earlier would report.
    /// </summary>
    private int _countReward;

    public event Action<int>? OnStairStepGetReward;

    private Transform Step => view.StairStepTransform;

    [Inject]
    public void Initialize()
    {
        view.CallbacksComponent.OnUnitTriggerEnterEvent += SetUnit;
        view.CallbacksComponent.OnFirstUnit(StartUnitCollision);
    }

    public void SetValue(Color color, int countReward)
    {
        _countReward = countReward;
        view.PrizeText.Text = $"+{countReward}";
        view.StairRenderer.Color = color;
    }

    /// <summary>
    /// Local to the step: places 0 to 9 are slots, and from 10 on the exit, with a random x so that
    /// climbing units do not walk in one line.
    /// </summary>
    private static Vector3 GetPosition(int place) =>
        place < Slots.Length
            ? Slots[place]
            : Exit with
            {
                X = Host.Current.Random.Range(-ExitHalfWidth, ExitHalfWidth),
            };

    private void StartUnitCollision() => cameraMover.MoveCameraMoverToPositionByStep(Step.Position, CameraStep);

    private void SetUnit(UnitController unit)
    {
        // Read before the unit is added, so that the first one gets place 0. A unit already in the
        // set is ignored and uses up no place.
        var place = _units.Count;
        if (!_units.Add(unit))
            return;
        // Place 10 is handed out once, so the step completes and pays once.
        if (place == Slots.Length)
            StairFinished();
        unit.MoveToPoint(Step.ToWorld(GetPosition(place)), ClimbSpeedFactor);
        // Only units that stay are finished; the others still have to climb.
        if (place < Slots.Length)
            unit.Finished();
    }

    private void StairFinished()
    {
        OnStairStepGetReward?.Invoke(_countReward);
        waitingView.SendRoutine(SetFinishedAnimation());
        foreach (var particles in view.ParticleSystems)
            particles.Play();
    }

    private IEnumerator<Wait> SetFinishedAnimation()
    {
        // Read when the routine starts, so the flash returns to the colour that SetValue gave.
        var start = view.StairRenderer.Color;
        var bright = Color.Of(start.ToVector4() * FlashBrightness);
        for (var i = 0; i < FlashSeconds.Length; i++)
        {
            view.StairRenderer.Color = i % 2 == 0 ? start : bright;
            yield return Wait.Seconds(FlashSeconds[i]);
        }
    }

    public sealed class Factory(Container container)
    {
        public StairStepController Create(StairStepView view) => container.Create<StairStepControllerImpl>(view);
    }
}
