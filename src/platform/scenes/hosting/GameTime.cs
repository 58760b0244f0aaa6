namespace Quorvel.Platform.Scenes;

/// <summary>A frame is always 1/60 s and a physics step 0.02 s, whatever the display does.</summary>
public sealed class GameTime
{
    public const float FrameSeconds = 1f / 60;
    public const float StepSeconds = 0.02f;

    // Counted in 300ths of a second, frames and steps are both whole numbers and never drift apart.
    private const int TicksPerSecond = 300;
    private const int TicksPerFrame = 5;
    private const int TicksPerStep = 6;

    private double _ticks;

    /// <summary>The pace of game time; at 0 physics and timed waits stand still while frames go on.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The scaled length of the running frame, or of the running physics step.</summary>
    public float Delta => IsInStep ? StepSeconds : FrameSeconds * Scale;

    /// <summary>Scaled seconds since the host started.</summary>
    public double Now => _ticks / TicksPerSecond;

    /// <summary>Real seconds between the last two drawn frames; set by whoever draws.</summary>
    public float DrawnDelta { get; set; } = FrameSeconds;

    public long FrameCount { get; private set; }
    public long StepCount { get; private set; }
    public bool IsInStep { get; private set; }

    /// <summary>How far the frame has come from the last physics step towards the next, from 0 to 1.</summary>
    public float StepFraction => (float)(_ticks / TicksPerStep - StepCount);

    internal void BeginFrame()
    {
        FrameCount++;
        _ticks += TicksPerFrame * (double)Scale;
    }

    internal bool TryBeginStep()
    {
        if (_ticks < (StepCount + 1) * TicksPerStep)
            return false;
        StepCount++;
        return IsInStep = true;
    }

    internal void EndStep() => IsInStep = false;
}
