namespace Quorvel.Platform.Injection;

/// <summary>
/// The composition root of a scene. In its start hook, when every component of the scene has been created, it
/// registers the services, makes those that have hooks and starts them in registration order.
/// </summary>
public abstract class SceneInstaller : Component, FrameHook, FixedStepHook
{
    private Tickable[] _tickables = [];
    private FixedTickable[] _fixedTickables = [];
    private IDisposable[] _disposables = [];

    public Container Container { get; } = new();

    public abstract void InstallBindings();

    void FrameHook.OnFrame()
    {
        foreach (var service in _tickables)
            Guard.Call(service, static service => service.Tick());
    }

    void FixedStepHook.OnFixedStep()
    {
        foreach (var service in _fixedTickables)
            Guard.Call(service, static service => service.FixedTick());
    }

    protected sealed override void OnStart()
    {
        InstallBindings();
        var initializables = Container.WithHook<Initializable>();
        var tickables = Container.WithHook<Tickable>();
        var fixedTickables = Container.WithHook<FixedTickable>();
        _disposables = Container.WithHook<IDisposable>();

        foreach (var service in initializables)
            service.Initialize();
        // Assigned last: after a failed start-up nothing half-started is ticked.
        (_tickables, _fixedTickables) = (tickables, fixedTickables);
    }

    protected sealed override void OnDestroyed()
    {
        foreach (var service in _disposables)
            Guard.Call(service, static service => service.Dispose());
    }
}
