namespace Quorvel.Platform.Scenes;

/// <summary>One running game: the scene, the loop that drives it, and the devices around it.</summary>
public sealed class Host : IDisposable
{
    private static readonly AsyncLocal<Host?> Ambient = new();

    private readonly HostOptions _options;
    private readonly List<HostSystem> _systems = [];

    /// <summary>Becomes <see cref="Current"/> for the calling flow. The first frame loads the scene.</summary>
    public Host(HostOptions options)
    {
        _options = options;
        Ambient.Value = this;
        Random = new(options.Seed);
        EffectRandom = new(~options.Seed);
        Preferences = new(options.DataFolder, options.Log);
        Routines = new(Time);
        Scene = new(this, options.Scene);
    }

    /// <summary>The host of the calling flow; tests that run side by side each see their own.</summary>
    public static Host Current => Ambient.Value ?? throw new InvalidOperationException("No host is running.");

    public Scene Scene { get; }
    public GameTime Time { get; } = new();
    public Input Input { get; } = new();
    public RandomSource Random { get; }

    /// <summary>For what is only seen, so that an effect more or less never changes the course of the game.</summary>
    public RandomSource EffectRandom { get; }
    public PreferenceStore Preferences { get; }
    public Device Device => _options.Device;
    public AudioOutput Audio => _options.Audio;
    public OutsideServices Services => _options.Services;
    public BuildSettings Build => _options.Build;
    public FontLibrary Fonts => _options.Fonts;
    public TimeProvider Clock => _options.Clock;
    public string DataFolder => _options.DataFolder;

    /// <summary>The most frames a second that the window should draw.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal bool IsStopped { get; set; }
    internal LogSink LogSink => _options.Log;
    internal RoutineScheduler Routines { get; }
    internal TextLayouts TextLayouts { get; } = new();

    /// <summary>The host's one instance of a system, made on first use.</summary>
    public T System<T>()
        where T : class, HostSystem, new()
    {
        foreach (var system in _systems)
            if (system is T found)
                return found;

        var created = new T();
        _systems.Add(created);
        return created;
    }

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void RunFrame()
    {
        Time.BeginFrame();
        if (Scene.IsLoadPending)
            LoadScene();
        Scene.RunStartHooks();

        while (Time.TryBeginStep())
        {
            Scene.Active<FixedStepHook>().Call(static hook => hook.OnFixedStep());
            RunSystems(FramePhase.Simulation);
            Routines.Resume(RoutinePhase.FixedStep);
            Time.EndStep();
        }

        RunSystems(FramePhase.Pointer);
        Scene.RunStartHooks();
        Scene.Active<FrameHook>().Call(static hook => hook.OnFrame());
        Routines.Resume(RoutinePhase.Frame);
        // What a clip switches on must take its own first pose before it is drawn.
        Scene.Active<AnimationHook>().CallWithNewcomers(static hook => hook.OnAnimate());
        Scene.Active<ParticleHook>().Call(static hook => hook.OnMoveParticles());
        Routines.Resume(RoutinePhase.EndOfFrame);
        Scene.DestroyMarked();
        Input.EndFrame();
        Preferences.Commit();
    }

    public void ReportPause(bool isPaused) =>
        Scene.Active<ApplicationHook>().Call(hook => hook.OnApplicationPause(isPaused));

    public void ReportFocus(bool hasFocus) =>
        Scene.Active<ApplicationHook>().Call(hook => hook.OnApplicationFocus(hasFocus));

    public void Dispose()
    {
        // After a fatal stop no game code may run, and a half-made frame must not be saved.
        if (!IsStopped)
        {
            Scene.Unload(keepPersistent: false);
            Preferences.CommitAtExit();
        }
        ResetSystems();
        if (Ambient.Value == this)
            Ambient.Value = null;
    }

    private void LoadScene()
    {
        Scene.Unload(keepPersistent: true);
        ResetSystems();
        Scene.Load();
    }

    private void ResetSystems() => _systems.ForEach(static system => system.OnSceneUnloaded());

    private void RunSystems(FramePhase phase)
    {
        for (var i = 0; i < _systems.Count; i++)
            if (_systems[i].Phase == phase)
                _systems[i].Run();
    }
}
