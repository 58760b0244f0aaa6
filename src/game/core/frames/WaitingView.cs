/*
 * Runs timers and a per-frame event for classes that are not components themselves. The Execute
 * methods build a timer, start it on this component and return its steps, while StartRoutine and
 * SendRoutine return a Routine handle; either can be passed to StopRoutine. OnTickEvent follows
 * frames, whereas UpdateTime is the length of a physics step.
 */
namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>Lends the frame and timed routines to services, which are no components. All of it ends with the level.</summary>
public interface WaitingView
{
    event Action? OnTickEvent;

    float UpdateTime { get; }
    float OneSecond { get; }

    IEnumerator<Wait> ExecuteAfterFixedUpdate(Action action);
    IEnumerator<Wait> ExecuteInSeconds(float seconds, Action action);
    IEnumerator<Wait> ExecuteEverySeconds(float time, Action action);
    IEnumerator<Wait> ExecuteLoopInSeconds(float time, int count, Action action);
    Routine SendRoutine(IEnumerator<Wait> steps);
    Routine StartRoutine(IEnumerator<Wait> steps);
    void StopRoutine(IEnumerator<Wait> steps);
    void StopRoutine(Routine? routine);
    void StopAllRoutines();
}

public sealed class WaitingComponent : Component, WaitingView, FrameHook
{
    public event Action? OnTickEvent;

    public float UpdateTime => GameTime.StepSeconds;
    public float OneSecond => 1;

    public IEnumerator<Wait> ExecuteAfterFixedUpdate(Action action) => Execute(Timers.After(Wait.FixedStep, action));

    public IEnumerator<Wait> ExecuteInSeconds(float seconds, Action action) =>
        Execute(Timers.After(Wait.Seconds(seconds), action));

    public IEnumerator<Wait> ExecuteEverySeconds(float time, Action action) => Execute(Timers.Every(time, action));

    public IEnumerator<Wait> ExecuteLoopInSeconds(float time, int count, Action action) =>
        Execute(Timers.Repeat(time, count, action));

    public Routine SendRoutine(IEnumerator<Wait> steps) => StartRoutine(steps);

    /// <summary>
    /// Null is accepted, so RoutineSlot can stop its handle before it has started anything.
    /// </summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    void FrameHook.OnFrame() => OnTickEvent?.Invoke();

    /// <summary>
    /// The steps are already running when they are returned. They serve to stop the timer; a caller
    /// who advanced them would take steps away from it.
    /// </summary>
    private IEnumerator<Wait> Execute(IEnumerator<Wait> steps)
    {
        StartRoutine(steps);
        return steps;
    }
}
