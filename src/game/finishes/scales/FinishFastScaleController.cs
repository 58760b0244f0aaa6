/*
 * Turns quick tapping into a force. Taps raise _lerp, a position from 0 to 1, while the routine
 * lowers it at each fixed step and lets the drawn angle follow at a limited speed. After the last
 * step the force is read from the angle, not from _lerp, so what the player sees is what counts.
 * The overlay stays up until DeactivatedScale is called.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

/// <summary>Each tap pushes the cursor to the right and it sinks back; where it stands after three seconds counts.</summary>
public sealed class FinishFastScaleControllerImpl(FinishFastScaleView view, WaitingView waitingView)
    : FightFinishScaleController
{
    private const int Steps = 150;
    private const float PushPerTap = 0.1f;
    private const float MaxDegreesPerStep = 1;

    private float _lerp;
    private float _angle = ScaleBand.EndAngle;

    public void Initialize()
    {
        DeactivatedScale();
        view.Button.OnClick += OneTap;
    }

    public void SetActiveScale(Action<float>? action)
    {
        view.FightFinishObject.SetActive(true);
        waitingView.StartRoutine(SetScaleProgress(action));
    }

    public void DeactivatedScale() => view.FightFinishObject.SetActive(false);

    private void OneTap() => _lerp += PushPerTap;

    private IEnumerator<Wait> SetScaleProgress(Action<float>? action)
    {
        // Discards taps made before this run.
        _lerp = 0;
        for (var step = 0; step < Steps; step++)
        {
            // One tap is worth 15 steps of sinking, 0.1 against 1/150 a step. The clamp also cuts
            // off what taps have added above 1.
            _lerp = Math.Clamp(_lerp - 1f / Steps, 0, 1);
            // Limits the turn to one degree a step: if the position jumps to 0.55, which is -1
            // degree, a cursor at 10 goes to 9 first. Crossing the whole scale takes at least 20
            // steps.
            _angle = Math.Clamp(ScaleBand.AngleAt(_lerp), _angle - MaxDegreesPerStep, _angle + MaxDegreesPerStep);
            view.CursorObjectRectTransform.Rotation = Quaternion.Euler(0, 0, _angle);
            yield return Wait.FixedStep;
        }
        action?.Invoke(GetForce());
    }

    private float GetForce() => ScaleBand.At(_angle).Force;

    public sealed class Factory(Container container)
    {
        public FinishFastScaleControllerImpl Create(FinishFastScaleView view) =>
            container.Create<FinishFastScaleControllerImpl>(view);
    }
}
