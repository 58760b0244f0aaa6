namespace Quorvel.Platform.Animation;

/// <summary>A named clip and the rules for entering and leaving it. Without a clip the state holds the pose.</summary>
public sealed record AnimatorState(string Name, Clip? Clip = null)
{
    internal string? Trigger { get; private init; }
    internal string? Source { get; private init; }
    internal string? Condition { get; private init; }
    internal string? Next { get; private init; }
    internal float FadeSeconds { get; private init; }

    /// <summary>Entered from any state when the trigger is set.</summary>
    public AnimatorState On(string trigger) => this with { Trigger = trigger };

    /// <summary>Its trigger is ignored in every state but this one.</summary>
    public AnimatorState OnlyFrom(string state) => this with { Source = state };

    /// <summary>Entered when the boolean turns true, and left for the first state when it turns false.</summary>
    public AnimatorState While(string boolean) => this with { Condition = boolean };

    /// <summary>Goes on to another state when the clip ends.</summary>
    public AnimatorState Then(string state) => this with { Next = state };

    /// <summary>Blends in from the pose before it.</summary>
    public AnimatorState FadingIn(float seconds) => this with { FadeSeconds = seconds };
}
