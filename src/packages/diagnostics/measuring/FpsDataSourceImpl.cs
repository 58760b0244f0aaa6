/*
 * Stores one rate per frame in a fixed buffer and evaluates the buffer as a window each time it
 * fills. Each window adds to the sums behind the averages; dropped frames and the lowest rate are
 * noted only while the view has recording enabled. OnAppPause turns recording off, while OnStart
 * and OnAppFocus begin a wait of some frames that turns it on. An idle measurement, started and
 * stopped under a lock, keeps a separate average of the windows that end meanwhile.
 */
namespace Quorvel.Packages.Views.FPS.Runtime.Measuring;

/// <summary>Judges the frame rate in consecutive windows of frames.</summary>
public sealed class FpsDataSourceImpl : FpsDataSourcePresenter
{
    public const int Undefined = -1;

    private readonly Lock _syncLock = new();
    private readonly FpsDataSourceView _view;
    private readonly int[] _fpsBuffer;
    /// <summary>
    /// Volatile because EvaluateWindow reads it without the lock; AddToIdleAverage checks it again
    /// inside the lock.
    /// </summary>
    private volatile bool _isMeasuring;
    private int _fpsBufferIndex;
    /// <summary>
    /// True while a one-frame wait is pending, so that OnStart and OnAppFocus arriving together
    /// share one wait.
    /// </summary>
    private bool _isWaiting;
    private int _frameCounter;
    private long _averageFpsSum;
    private long _frameAverageCount;
    private long _averageLowestFpsSum;
    private long _frameLowestCount;

    public FpsDataSourceImpl(FpsDataSourceView view)
    {
        // The length is used as a divisor in OnFrame and EvaluateWindow, so zero must be refused
        // here.
        ArgumentOutOfRangeException.ThrowIfLessThan(view.FrameRange(), 1, "frameRange");
        _view = view;
        _fpsBuffer = new int[view.FrameRange()];
    }

    public int FramesDropCount { get; private set; }
    public int LowestFps { get; private set; } = Undefined;
    public int AverageIdleFps { get; private set; } = Undefined;
    /// <summary>
    /// The divisor is at least 1, so the result is 0 until the first window ends.
    /// </summary>
    public int AverageFps => (int)(_averageFpsSum / Math.Max(_frameAverageCount, 1));
    public int LowestAverageFps => (int)(_averageLowestFpsSum / Math.Max(_frameLowestCount, 1));

    public int LowestFpsCountValue
    {
        get => _view.LowestFpsCount();
        set => _view.ChangeLowestFpsCountValue(value);
    }

    public void StartIdleMeasuring()
    {
        lock (_syncLock)
        {
            if (_isMeasuring)
                throw Utils.LogAndCrash(
                    "FPS are already being measured, please check your code for executing StartIdleMeasuring() prior to StopIdleMeasuring()."
                );
            _isMeasuring = true;
        }
    }

    public int StopIdleMeasuring()
    {
        lock (_syncLock)
        {
            if (!_isMeasuring)
                throw Utils.LogAndCrash(
                    "Nothing was being measured, please check your code for executing StartIdleMeasuring() prior to StopIdleMeasuring()"
                );
            // Frames of a window still being filled are not in the result. The reset keeps it out
            // of the next measurement.
            var result = AverageIdleFps;
            AverageIdleFps = Undefined;
            _isMeasuring = false;
            return result;
        }
    }

    public void OnFrame()
    {
        // A frame without a sample does not advance the index, so a window holds measured frames
        // only.
        if (FrameRate.Of(_view.UnscaledDeltaTime()) is not { } sample)
            return;
        _fpsBuffer[_fpsBufferIndex] = sample;
        _fpsBufferIndex = (_fpsBufferIndex + 1) % _fpsBuffer.Length;
        if (_fpsBufferIndex == 0)
            EvaluateWindow();
    }

    public void OnStart() => WaitOneFrame();

    public void OnAppPause(bool pauseStatus)
    {
        if (pauseStatus)
            _view.ChangeBadFpsRecordingState(false);
    }

    public void OnAppFocus(bool hasFocus)
    {
        if (hasFocus)
            WaitOneFrame();
    }

    // The first frames after a start or a pause are slow for reasons of their own, and are not held against the game.
    public void OnWaitRoutineEnded()
    {
        // Cleared first, otherwise WaitOneFrame would return at once and the wait would end here.
        _isWaiting = false;
        // With a delay of 3, the first two calls wait for another frame and the third enables
        // recording; with 0 or 1, the first call does.
        if (++_frameCounter < _view.FrameCountDelayValueOnResume())
        {
            WaitOneFrame();
            return;
        }
        _frameCounter = 0;
        _view.ChangeBadFpsRecordingState(true);
    }

    private void WaitOneFrame()
    {
        if (_isWaiting)
            return;
        _isWaiting = true;
        _view.SendRoutine(_view.WaitForFrameRoutine());
    }

    private void EvaluateWindow()
    {
        // Ascending order puts the slowest frames first, for the lowest average and for LowestFps
        // below. Losing the order of arrival is harmless, since the index is back at 0 and the
        // next window overwrites each entry.
        Array.Sort(_fpsBuffer);
        var isRecording = _view.BadFramesRecordingEnabled();
        long windowSum = 0;
        for (var i = 0; i < _fpsBuffer.Length; i++)
        {
            var sample = _fpsBuffer[i];
            windowSum += sample;
            if (i < _view.LowestFpsCount())
                (_averageLowestFpsSum, _frameLowestCount) = (_averageLowestFpsSum + sample, _frameLowestCount + 1);
            if (isRecording && sample < _view.ThresholdFpsValue())
                FramesDropCount++;
        }

        _averageFpsSum += windowSum;
        _frameAverageCount += _fpsBuffer.Length;
        if (isRecording && (LowestFps == Undefined || _fpsBuffer[0] < LowestFps))
            LowestFps = _fpsBuffer[0];
        if (_isMeasuring)
            AddToIdleAverage((int)(windowSum / _fpsBuffer.Length));
    }

    private void AddToIdleAverage(int windowAverage)
    {
        // Each new window weighs as much as all earlier ones together: averages of 60, 40 and 30
        // give 60, then 50, then 40.
        lock (_syncLock)
            if (_isMeasuring)
                AverageIdleFps = AverageIdleFps == Undefined ? windowAverage : (AverageIdleFps + windowAverage) / 2;
    }
}
