/*
 * Drives an upgrade button: its texts, its pop-in at the start, and the dip and particles of a
 * press. Both animations are routines that set the button's scale step by step and share one slot.
 * Whether the button takes clicks depends on two flags together, the wish of the caller and the
 * press in progress, and SetInteractable combines them.
 */
using Quorvel.Games.Lumivex.Runtime.Utilities;

namespace Quorvel.Games.Lumivex.Runtime.UI.Upgrades;

public sealed record ImprovementsButtonView(
    UiText LevelNumberText,
    UiText LevelText,
    UiText ButtonNameText,
    UiText PriceText,
    Image PriceIcon,
    ParticleSystem LevelUpParticles
);

public sealed class ImprovementsButtonImpl(Button button, ImprovementsButtonView view, WaitingView waitingView)
    : ImprovementsButton
{
    private const float MinPopInDelay = 0.5f;
    private const float MaxPopInDelay = 1;
    private const int AnimationSteps = 10;
    private const float PressedScale = 0.95f;

    // One slot for both animations: a press during the pop-in would otherwise leave the button half grown.
    private readonly RoutineSlot _animation = new(waitingView);
    /// <summary>
    /// What the caller last asked for, kept apart from the button's real state so that it survives
    /// a press.
    /// </summary>
    private bool _isInteractable = button.Interactable;
    private bool _isPressed;

    public Button ImprovementsButton => button;

    [Inject]
    public void Initialize() => _animation.Start(PopIn());

    public void SetValue(string levelNumber, string price) =>
        (view.LevelNumberText.Text, view.PriceText.Text) = (levelNumber, price);

    /// <summary>
    /// During a press the wish is only recorded: true leaves the button off until the dip ends,
    /// when SetPressed applies it.
    /// </summary>
    public void SetInteractable(bool isInteractable)
    {
        _isInteractable = isInteractable;
        button.Interactable = isInteractable && !_isPressed;
    }

    public void OnClickButton()
    {
        view.LevelUpParticles.Play();
        _animation.Start(Press());
    }

    /// <summary>
    /// Hides the button at once, waits a random 0.5 to 1 second, then grows it by a tenth at each
    /// fixed step up to full size.
    /// </summary>
    private IEnumerator<Wait> PopIn()
    {
        SetScale(0);
        yield return Wait.Seconds(Host.Current.Random.Range(MinPopInDelay, MaxPopInDelay));
        // The counter is a float so that the division below keeps its fraction; with integers each
        // step before the last would give 0.
        for (var step = 1f; step <= AnimationSteps; step++)
        {
            SetScale(step / AnimationSteps);
            yield return Wait.FixedStep;
        }
    }

    private IEnumerator<Wait> Press()
    {
        SetPressed(true);
        for (var step = 1f; step <= AnimationSteps; step++)
        {
            // The sine is 0 at both ends, so the last step returns the scale to 1. The easing
            // rushes the start: step 1 already gives about 0.95, while step 5 is back at about
            // 0.98.
            var dip = MathF.Sin(MathF.PI * Easings.CircularEaseOut(step / AnimationSteps));
            SetScale(float.Lerp(1, PressedScale, dip));
            yield return Wait.FixedStep;
        }
        SetPressed(false);
    }

    private void SetPressed(bool isPressed)
    {
        _isPressed = isPressed;
        // It takes no click while it dips, but a purchase should not look like a refusal.
        button.GreysOut = !isPressed;
        // Passes the stored wish back in, so that the button's state is worked out again with the
        // new _isPressed.
        SetInteractable(_isInteractable);
    }

    private void SetScale(float scale) => button.Transform.LocalScale = new(scale);

    public sealed class Factory(Container container)
    {
        public ImprovementsButton Create(Button button)
        {
            var root = button.Transform;
            var view = new ImprovementsButtonView(
                root.RequireChildAndComponent<UiText>("LevelNumberText"),
                root.RequireChildAndComponent<UiText>("LevelNumberText/LevelText"),
                root.RequireChildAndComponent<UiText>("ButtonNameText"),
                root.RequireChildAndComponent<UiText>("PriceText"),
                root.RequireChildAndComponent<Image>("PriceText/PriceIcon"),
                root.RequireChildAndComponent<ParticleSystem>("LevelUpParticles")
            );
            return container.Create<ImprovementsButtonImpl>(button, view);
        }
    }
}
