/*
 * Lets the player stop a swinging cursor and turns its place into a force. SetActiveScale stores
 * the action and starts the endless swing, and OneTap stops it and starts SelectedWait. That hands
 * over the force at once, flashes the cursor and the chosen text, and hides the overlay when the
 * cursor is done. Since _angle no longer changes after the tap, the force and the flashing text
 * belong to the same band.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

/// <summary>The cursor swings over the bands until the player's one tap stops it.</summary>
public sealed class FinishTimingScaleControllerImpl(FinishFastScaleView view, WaitingView waitingView)
    : FightFinishScaleController
{
    /// <summary>
    /// One pass from the left end to the right and back takes 100 steps.
    /// </summary>
    private const float SwingsPerStep = 0.01f;
    private const int Flashes = 10;
    private const float FlashSeconds = 0.1f;

    private static readonly Color FlashColor = new(0, 1, 0);

    private Routine? _moveArrowRoutine;
    private Action<float>? _finalAction;
    private float _angle;

    public void Initialize()
    {
        DeactivatedScale();
        view.Button.OnClick += OneTap;
    }

    public void SetActiveScale(Action<float>? action)
    {
        _finalAction = action;
        view.FightFinishObject.SetActive(true);
        _moveArrowRoutine = waitingView.SendRoutine(SetScaleProgress());
    }

    public void DeactivatedScale() => view.FightFinishObject.SetActive(false);

    public float GetForce() => ScaleBand.At(_angle).Force;

    public UiText GetMultiplier() => view.MultipliersText[ScaleBand.At(_angle).Label];

    private void OneTap()
    {
        // Ignores taps before the scale is shown and after the first tap, so the action runs once
        // per showing.
        if (_moveArrowRoutine is not { IsRunning: true })
            return;
        waitingView.StopRoutine(_moveArrowRoutine);
        waitingView.StartRoutine(SelectedWait());
    }

    private IEnumerator<Wait> SetScaleProgress()
    {
        // Has no end of its own; OneTap stops it from outside.
        for (var step = 1; ; step++)
        {
            // Step 0 would be the left end, step 25 gives about 0.71 or -4.1 degrees, step 50 the
            // right end at -10, and step 100 the left again. The cursor slows down towards the
            // right end but turns back sharply at the left.
            _angle = ScaleBand.AngleAt(MathF.Abs(float.SinPi(step * SwingsPerStep)));
            view.CursorObjectRectTransform.Rotation = Quaternion.Euler(0, 0, _angle);
            yield return Wait.FixedStep;
        }
    }

    private IEnumerator<Wait> SelectedWait()
    {
        // Runs before the flashing, so the receiver need not wait the second that it lasts.
        _finalAction?.Invoke(GetForce());
        waitingView.StartRoutine(FlashingText());
        yield return Wait.For(waitingView.StartRoutine(FlashingCursor()));
        DeactivatedScale();
    }

    private IEnumerator<Wait> FlashingCursor()
    {
        // An even number of flips leaves the outline as it was found.
        for (var flash = 0; flash < Flashes; flash++)
        {
            view.CursorOutline.Enabled = !view.CursorOutline.Enabled;
            yield return Wait.Seconds(FlashSeconds);
        }
    }

    private IEnumerator<Wait> FlashingText()
    {
        var label = GetMultiplier();
        var startColor = label.Color;
        for (var flash = 0; flash < Flashes; flash++)
        {
            // Even flashes show the start colour, so the first visible change comes after 0.1
            // seconds.
            label.Color = flash % 2 == 0 ? startColor : FlashColor;
            yield return Wait.Seconds(FlashSeconds);
        }
        // The last flash, number 9, is odd and leaves the flash colour, so the start colour has to
        // be put back.
        label.Color = startColor;
    }

    public sealed class Factory(Container container)
    {
        public FinishTimingScaleControllerImpl Create(FinishFastScaleView view) =>
            container.Create<FinishTimingScaleControllerImpl>(view);
    }
}
