/*
 * Runs the final star display in a fixed order: SetStarsCount first, then Show, which builds a
 * fresh panel and lights the earned stars, then FinishAnimation, which flies those stars to the
 * counter. Each arrival comes back through StarCounterTick, which passes it on to listeners and
 * starts a tick when none is running. The star count is read as each of the two calls is made.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.Stars;

/// <summary>Lights the earned stars one by one, and flies them into a counter.</summary>
public interface FinalStarsController
{
    /// <summary>Raised with a star's worth as it arrives.</summary>
    event Action<int>? OnStarFinished;

    int StarsCount { get; }

    void HideStars();
    void Show();
    void FinishAnimation();
    void SetStarsCount(int starsCount);
}

public sealed class FinalStarsControllerImpl(
    FinalStarsPanelView finalStarsPanelView,
    WaitingView waitingView,
    FinalStarsBuilder finalStarsBuilder,
    UiRect starsPanel
) : FinalStarsController
{
    public const string ShowTrigger = "Show";
    private const int ValueForOneStar = 1;
    private const int TickSteps = 101;
    private const float SecondsBetweenFlights = 0.25f;

    private static readonly float[] SecondsBeforeStar = [0.5f, 0.25f, 0.5f];

    private FinalStarsPanelView _panel = finalStarsPanelView;
    private Routine? _tickStar;

    public event Action<int>? OnStarFinished;

    public int StarsCount { get; private set; }

    /// <summary>For two seconds from a star's arrival. Stars that land meanwhile share that tick.</summary>
    public bool IsCounterTicking => _tickStar is { IsRunning: true };

    private FinalStarView[] Stars => [_panel.Star1, _panel.Star2, _panel.Star3];
    /// <summary>
    /// Take tolerates any count: 0 gives no stars, 2 gives the first two, and more than 3 gives all
    /// three.
    /// </summary>
    private FinalStarView[] EarnedStars => [.. Stars.Take(StarsCount)];

    /// <summary>
    /// Two waves between 0.9 and 1: 0 and 0.5 give 1, 0.25 gives 0.9.
    /// </summary>
    public static float GetCurveYPosition(float lerpValue) => float.CosPi(4 * lerpValue) / 20 + 0.95f;

    public void SetStarsCount(int starsCount) => StarsCount = starsCount;

    public void HideStars() => _panel.SceneObject.SetActive(false);

    /// <summary>On a new panel each time, since a flight takes the old one apart.</summary>
    public void Show()
    {
        // Works on the old panel, so it has to come before the new one is assigned.
        Restart();
        _panel = finalStarsBuilder.CreateFinalStarsPanel();
        _panel.SceneObject.SetActive(true);
        waitingView.SendRoutine(Light(EarnedStars));
        foreach (var star in Stars)
            star.OnStarFinished += StarCounterTick;
    }

    public void FinishAnimation() => waitingView.SendRoutine(Fly(EarnedStars));

    private static IEnumerator<Wait> Tick()
    {
        for (var step = 0; step < TickSteps; step++)
            yield return Wait.FixedStep;
    }

    private static IEnumerator<Wait> Light(FinalStarView[] stars)
    {
        // The waits add up: three stars light at 0.5, 0.75 and 1.25 seconds.
        foreach (var (star, seconds) in stars.Zip(SecondsBeforeStar))
        {
            yield return Wait.Seconds(seconds);
            star.Animator.SetTrigger(ShowTrigger);
        }
    }

    private IEnumerator<Wait> Fly(FinalStarView[] stars)
    {
        foreach (var star in stars)
        {
            star.StartMoveToFinish(starsPanel);
            yield return Wait.Seconds(SecondsBetweenFlights);
        }
    }

    private void Restart()
    {
        HideStars();
        _panel.Restart();
        // Forgets a running tick without stopping it, so the next arrival starts its own.
        _tickStar = null;
    }

    private void StarCounterTick()
    {
        OnStarFinished?.Invoke(ValueForOneStar);
        if (!IsCounterTicking)
            _tickStar = waitingView.SendRoutine(Tick());
    }
}
