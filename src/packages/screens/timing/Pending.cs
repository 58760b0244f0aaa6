namespace Packages.Scripts.Runtime.Timing;

/// <summary>The screens' timer. Nothing can be cancelled; all of it ends with the scene.</summary>
public interface Pending
{
    /// <summary>Never acts inside the call, not even for 0 seconds.</summary>
    void ExecuteInSeconds(float seconds, Action action);

    /// <summary>Acts at once and then every <paramref name="seconds"/>; a negative count means for ever.</summary>
    void ExecuteLoopInSeconds(float seconds, int count, Action action);
}

public class PendingComponent : Component, Pending
{
    public void ExecuteInSeconds(float seconds, Action action) =>
        StartRoutine(Timers.After(Wait.Seconds(seconds), action));

    public void ExecuteLoopInSeconds(float seconds, int count, Action action) =>
        StartRoutine(Timers.Repeat(seconds, count < 0 ? null : count, action));
}
