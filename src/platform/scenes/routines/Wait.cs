namespace Quorvel.Platform.Scenes;

/// <summary>What a routine yields: the moment at which it goes on.</summary>
public readonly struct Wait
{
    private Wait(RoutinePhase phase, float duration = 0, Routine? awaited = null) =>
        (Phase, Duration, Awaited) = (phase, duration, awaited);

    public static Wait NextFrame => new(RoutinePhase.Frame);

    /// <summary>Right after the next physics step and its contact messages.</summary>
    public static Wait FixedStep => new(RoutinePhase.FixedStep);

    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    internal RoutinePhase Phase { get; }
    internal float Duration { get; }
    internal Routine? Awaited { get; }

    /// <summary>Scaled game time; even a wait of 0 lasts until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, seconds);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(RoutinePhase.Frame, awaited: routine);
}

internal enum RoutinePhase
{
    Frame,
    FixedStep,
    EndOfFrame,
}
