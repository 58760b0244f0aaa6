namespace Quorvel.Packages.Views.FPS.Runtime.Measuring;

public interface FpsDataSource
{
    int FramesDropCount { get; }
    int AverageFps { get; }

    /// <summary>−1 until a window has been recorded.</summary>
    int LowestFps { get; }

    int LowestAverageFps { get; }

    /// <summary>May be called from any thread.</summary>
    void StartIdleMeasuring();

    /// <summary>The average since the start, or −1 if no window ended. May be called from any thread.</summary>
    int StopIdleMeasuring();
}

public interface FpsDataSourceInteractor
{
    /// <summary>How many of each window's slowest frames go into the lowest average.</summary>
    int LowestFpsCountValue { get; set; }
}

public interface FpsDataSourcePresenter : FpsDataSource, FpsDataSourceInteractor
{
    void OnFrame();
    void OnStart();
    void OnAppPause(bool pauseStatus);
    void OnAppFocus(bool hasFocus);
    void OnWaitRoutineEnded();
}
