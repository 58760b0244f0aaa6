namespace Packages.Scripts.Runtime.Widgets;

/// <summary>Fills a bar and appends its percentage to a caption. Nothing is loaded meanwhile.</summary>
/// <param name="randomizeTime">Heads for random stops on the way, and half of the time fills twice as fast.</param>
public sealed class FakeLoading(Slider progressBar, UiText progressText, float loadingTime, bool randomizeTime = false)
    : Component
{
    private const float RandomStepSeconds = 0.02f;
    private const int MaxStops = 2;

    public event Action? StartAsyncLoadEvent;
    public event Action? LoadEvent;

    protected override void OnStart()
    {
        progressBar.Value = 0;
        StartAsyncLoadEvent?.Invoke();
        StartRoutine(randomizeTime ? Loading(progressText.Text) : StaticTimeLoading(progressText.Text));
    }

    private IEnumerator<Wait> StaticTimeLoading(string caption)
    {
        for (var elapsed = 0f; elapsed < loadingTime; )
        {
            yield return Wait.FixedStep;
            elapsed += GameTime.StepSeconds;
            Advance(caption, elapsed / loadingTime);
        }
        LoadEvent?.Invoke();
    }

    private IEnumerator<Wait> Loading(string caption)
    {
        var count = Host.Random.Range(1, MaxStops + 1);
        var fillSeconds = loadingTime / count;
        float[] stops = [.. Enumerable.Range(0, count).Select(_ => Host.Random.Value()).Order(), 1];
        yield return Wait.EndOfFrame;

        foreach (var stop in stops)
            for (var left = fillSeconds; progressBar.Value < stop && left > 0; left -= RandomStepSeconds)
            {
                Advance(caption, MathF.Min(stop, progressBar.Value + RandomStepSeconds / fillSeconds));
                yield return Wait.Seconds(RandomStepSeconds);
            }
        LoadEvent?.Invoke();
    }

    // The text trails the bar by a step, so it never claims 100% while the screen is still up.
    private void Advance(string caption, float value)
    {
        progressText.Text = $"{caption} {(int)(progressBar.Value * 100)}%";
        progressBar.Value = value;
    }
}
