/*
 * Attaches the frame rate measuring to a scene object. FpsDataSourceComponent forwards frame,
 * pause and focus events to the presenter it makes in OnCreated, and is also that presenter's
 * view, holding the settings and running its routines. Waiting goes both ways: the presenter sends
 * WaitForFrameRoutine, which ends by calling its OnWaitRoutineEnded.
 */
namespace Quorvel.Packages.Views.FPS.Runtime.Measuring;

public interface FpsDataSourceView
{
    int LowestFpsCount();
    int ThresholdFpsValue();
    int FrameCountDelayValueOnResume();
    int FrameRange();
    bool BadFramesRecordingEnabled();
    float UnscaledDeltaTime();
    IEnumerator<Wait> WaitForFrameRoutine();
    void SendRoutine(IEnumerator<Wait> routine);
    void ChangeBadFpsRecordingState(bool recordingEnabled);
    void ChangeLowestFpsCountValue(int value);
}

public sealed class FpsDataSourceComponent : Component, FpsDataSourceView, FrameHook, ApplicationHook
{
    /// <summary>
    /// Must be at least 1 when OnCreated runs. The presenter sizes its buffer by it then, so a
    /// later change does not resize the window.
    /// </summary>
    public required int frameRange;
    /// <summary>
    /// Read while a window is evaluated, so a change takes effect without a restart. A value above
    /// frameRange takes in the whole window.
    /// </summary>
    public required int lowestFpsCountValue;
    /// <summary>
    /// The comparison is strict: with 30, a frame at 29 counts as dropped and one at 30 does not.
    /// </summary>
    public required int thresholdFpsValue;
    public required int frameCountDelayValueOnResume;

    /// <summary>
    /// Starts false, so nothing counts as a drop before the presenter's first wait is over.
    /// </summary>
    private bool _lowestFpsRecordingEnabledValue;

    public FpsDataSourcePresenter? FpsDataSourcePresenter { get; private set; }

    public int LowestFpsCount() => lowestFpsCountValue;

    public int ThresholdFpsValue() => thresholdFpsValue;

    public int FrameCountDelayValueOnResume() => frameCountDelayValueOnResume;

    public int FrameRange() => frameRange;

    public bool BadFramesRecordingEnabled() => _lowestFpsRecordingEnabledValue;

    public float UnscaledDeltaTime() => Host.Time.DrawnDelta;

    public IEnumerator<Wait> WaitForFrameRoutine() =>
        Timers.After(Wait.NextFrame, () => FpsDataSourcePresenter?.OnWaitRoutineEnded());

    public void SendRoutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void ChangeBadFpsRecordingState(bool recordingEnabled) => _lowestFpsRecordingEnabledValue = recordingEnabled;

    public void ChangeLowestFpsCountValue(int value) => lowestFpsCountValue = value;

    void FrameHook.OnFrame() => FpsDataSourcePresenter?.OnFrame();

    void ApplicationHook.OnApplicationPause(bool isPaused) => FpsDataSourcePresenter?.OnAppPause(isPaused);

    void ApplicationHook.OnApplicationFocus(bool hasFocus) => FpsDataSourcePresenter?.OnAppFocus(hasFocus);

    protected override void OnCreated() => FpsDataSourcePresenter = new FpsDataSourceImpl(this);

    protected override void OnStart() => FpsDataSourcePresenter?.OnStart();
}
