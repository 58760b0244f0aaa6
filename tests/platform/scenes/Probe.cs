/*
 * Calls back from inside the hook itself, so the callback may change the scene or throw in the
 * middle of a frame. On compares names exactly: an action given a misspelled hook never runs.
 */
namespace Lumivex.Tests.Platform.Scenes;

/// <summary>Reports each hook by name.</summary>
internal sealed class Probe(Action<string> report) : Component, FrameHook, FixedStepHook
{
    public void OnFrame() => report("frame");

    public void OnFixedStep() => report("step");

    protected override void OnCreated() => report("created");

    protected override void OnEnabled() => report("enabled");

    protected override void OnStart() => report("start");

    protected override void OnDisabled() => report("disabled");

    protected override void OnDestroyed() => report("destroyed");

    public static Probe On(string hook, Action action) =>
        new(called =>
        {
            if (called == hook)
                action();
        });
}
