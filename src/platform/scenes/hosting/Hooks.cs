namespace Quorvel.Platform.Scenes;

/// <summary>A component that is called before every physics step while it is active.</summary>
public interface FixedStepHook
{
    void OnFixedStep();
}

/// <summary>A component that is called every frame while it is active.</summary>
public interface FrameHook
{
    void OnFrame();
}

/// <summary>A component that is told, while it is active, what happens to the application's window.</summary>
public interface ApplicationHook
{
    void OnApplicationPause(bool isPaused);
    void OnApplicationFocus(bool hasFocus);
}

internal interface AnimationHook
{
    void OnAnimate();
}

internal interface ParticleHook
{
    void OnMoveParticles();
}

public enum FramePhase
{
    Simulation,
    Pointer,
}

/// <summary>Work over many components at once, such as physics, that has a place of its own in the frame.</summary>
public interface HostSystem
{
    FramePhase Phase { get; }

    void Run();
    void OnSceneUnloaded();
}
