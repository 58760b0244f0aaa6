/*
 * Connects a frame-rate overlay in the scene to its presenter. The component hands itself to the
 * presenter as an FPSView, so calls can run both ways: frames and clicks go in through OnFrame and
 * OnClick, while the interface lets the presenter read the frame time, write the three labels and
 * hide the object. FPSSettings is independent of that pair and sets a target of 60 frames a second
 * when it is created.
 */
namespace Quorvel.Packages.Views.FPS.Runtime.Overlay;

public interface FPSView
{
    float UnscaledDeltaTime();
    void Deactivate();
    void DisplayHighestFPSLabel(string fps, Color color);
    void DisplayAverageFPSLabel(string fps, Color color);
    void DisplayLowestFPSLabel(string fps, Color color);
}

public sealed class FPSDisplayComponent : Component, FPSView, FrameHook, ClickListener
{
    public required int frameRange;
    public required int deactivationClickAmount;

    /// <summary>The first entry that a number reaches gives its colour.</summary>
    public required FPSColor[] fpsColors;

    public required UiText highestFPSLabel;
    public required UiText averageFPSLabel;
    public required UiText lowestFPSLabel;

    /// <summary>
    /// Null until OnCreated has run; the null-conditional calls drop a frame or click that arrives
    /// earlier.
    /// </summary>
    private FPSCounterPresenter? _fpsCounterPresenter;

    public void OnClick(PointerEvent eventData) => _fpsCounterPresenter?.OnClick();

    public float UnscaledDeltaTime() => Host.Time.DrawnDelta;

    public void Deactivate() => SceneObject.SetActive(false);

    public void DisplayHighestFPSLabel(string fps, Color color) =>
        (highestFPSLabel.Text, highestFPSLabel.Color) = (fps, color);

    public void DisplayAverageFPSLabel(string fps, Color color) =>
        (averageFPSLabel.Text, averageFPSLabel.Color) = (fps, color);

    public void DisplayLowestFPSLabel(string fps, Color color) =>
        (lowestFPSLabel.Text, lowestFPSLabel.Color) = (fps, color);

    void FrameHook.OnFrame() => _fpsCounterPresenter?.OnFrame();

    void ClickListener.OnPointerClick(PointerEvent pointer) => OnClick(pointer);

    /// <summary>
    /// Both numbers are passed by value, so changing the fields after creation doesn't reach the
    /// presenter.
    /// </summary>
    protected override void OnCreated() =>
        _fpsCounterPresenter = new FPSCounterPresenterImpl(this, frameRange, deactivationClickAmount, fpsColors);
}

public sealed class FPSSettings : Component
{
    protected override void OnCreated() => Host.TargetFrameRate = 60;
}
