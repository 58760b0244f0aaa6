namespace Quorvel.Platform.Scenes;

/// <summary>The live objects of a host. A load replaces all of them but those marked to persist.</summary>
public sealed class Scene
{
    private readonly Host _host;
    private readonly Func<IEnumerable<SceneObject>> _build;
    private readonly List<SceneObject> _roots = [];
    private readonly Dictionary<Type, ActiveSet> _sets = [];
    private readonly Dictionary<Type, ActiveSet[]> _setsOfComponentType = [];
    private readonly Queue<Component> _unstarted = [];
    private readonly Queue<Destroyable> _marked = [];

    internal Scene(Host host, Func<IEnumerable<SceneObject>> build) => (_host, _build) = (host, build);

    public IReadOnlyList<SceneObject> Roots => _roots;
    public int LoadCount { get; private set; }
    public bool IsLoadPending { get; private set; } = true;

    /// <summary>Every object, active or not, depth first.</summary>
    public IEnumerable<SceneObject> Objects => _roots.SelectMany(root => root.SelfAndDescendants());

    /// <summary>Loads the scene afresh at the start of the next frame.</summary>
    public void Reload() => IsLoadPending = true;

    /// <summary>Brings a newly built tree to life as a root.</summary>
    public SceneObject Add(SceneObject root)
    {
        Register(root);
        root.RefreshActivity();
        return root;
    }

    public SceneObject? Find(string name) => Objects.FirstOrDefault(found => found.IsActive && found.Name == name);

    public T? FindComponent<T>()
        where T : class =>
        Objects.Where(found => found.IsActive).Select(found => found.Get<T>()).OfType<T>().FirstOrDefault();

    public List<SceneObject> FindWithTag(string tag) => [.. Objects.Where(found => found.IsActive && found.Tag == tag)];

    /// <summary>The active components that are a <typeparamref name="T"/>, kept up to date from now on.</summary>
    public ActiveSet<T> Active<T>()
        where T : class
    {
        if (_sets.TryGetValue(typeof(T), out var known))
            return (ActiveSet<T>)known;

        ActiveSet set = _sets[typeof(T)] = new ActiveSet<T>();
        _setsOfComponentType.Clear();
        foreach (var component in Objects.SelectMany(found => found.Components))
            if (component is T && component.IsActive)
                set.Add(component);
        return (ActiveSet<T>)set;
    }

    internal void Load()
    {
        IsLoadPending = false;
        LoadCount++;
        // The whole scene stands before the first hook runs, so a hook can look up any of it.
        var roots = _build().ToList();
        roots.ForEach(Register);
        roots.ForEach(static root => root.RefreshActivity());
    }

    internal void Unload(bool keepPersistent)
    {
        while (_roots.FindLast(root => !(keepPersistent && root.IsPersistent)) is { } root)
            root.DestroyNow();
    }

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void OnActivated(Component component)
    {
        foreach (var set in SetsOf(component))
            set.Add(component);
        if (!component.IsStarted)
            _unstarted.Enqueue(component);
    }

    internal void OnDeactivated(Component component)
    {
        foreach (var set in SetsOf(component))
            set.Remove(component);
    }

    internal void RunStartHooks()
    {
        while (_unstarted.TryDequeue(out var component))
            component.StartIfActive();
    }

    internal void MarkForDestruction(Destroyable target) => _marked.Enqueue(target);

    internal void DestroyMarked()
    {
        while (_marked.TryDequeue(out var target))
            target.DestroyNow();
        foreach (var set in _sets.Values)
            set.Compact();
    }

    private void Register(SceneObject root)
    {
        root.Join(_host);
        AddRoot(root);
    }

    private ActiveSet[] SetsOf(Component component)
    {
        var type = component.GetType();
        return _setsOfComponentType.TryGetValue(type, out var sets)
            ? sets
            : _setsOfComponentType[type] = FindSets(type);
    }

    private ActiveSet[] FindSets(Type type) => [.. _sets.Values.Where(set => set.Kind.IsAssignableFrom(type))];
}

internal interface Destroyable
{
    void DestroyNow();
}
