namespace Quorvel.Platform.Scenes;

/// <summary>
/// A named node with components. A new object is only data: none of its hooks runs until it joins a scene, either
/// as a root or under a live parent.
/// </summary>
public sealed class SceneObject : Destroyable
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private bool _isMarked;

    public SceneObject(string name = "", Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new();
        Transform.SceneObject = this;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene and switched on, with all its parents.</summary>
    public bool IsActive =>
        Host is not null && ActiveSelf && !IsDestroyed && Transform.Parent?.SceneObject.IsActive != false;

    public bool IsDestroyed { get; private set; }

    /// <summary>A persistent root outlives scene loads, with all below it.</summary>
    public bool IsPersistent { get; set; }

    internal Host? Host { get; private set; }

    /// <summary>Will be gone at the end of the frame.</summary>
    internal bool IsDoomed => _isMarked || Transform.Parent?.SceneObject.IsDoomed == true;

    /// <summary>Makes an empty root object in the running scene.</summary>
    public static SceneObject Spawn(string name = "") => Host.Current.Scene.Add(new(name));

    public void SetActive(bool isActive)
    {
        if (ActiveSelf == isActive)
            return;
        ActiveSelf = isActive;
        RefreshActivity();
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        component.RefreshActivity(IsActive);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>A deep copy in the running scene; references within the tree point into the copy.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Template.Place(TreeCopy.Of(this), parent);

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy()
    {
        _isMarked = true;
        Host.Current.Scene.MarkForDestruction(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        while (Transform.Children is [.., var child])
        {
            child.SceneObject.DestroyNow();
            child.Unlink();
        }
        while (_components is [.., var component])
            component.DestroyNow();
        Transform.Unlink();
    }

    public override string ToString() => Name;

    internal void Remove(Component component) => _components.Remove(component);

    internal void Join(Host host)
    {
        Host = host;
        Transform.SnapDrawnPose();
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].SceneObject.Join(host);
    }

    // Any hook may switch objects or change the tree, so all is read anew at each turn. A list that has shifted is
    // walked again from its start: refreshing what is up to date calls no hook.
    internal void RefreshActivity()
    {
        if (Host is null)
            return;
        for (var i = 0; i < _components.Count; )
        {
            var component = _components[i];
            component.RefreshActivity(IsActive);
            i = After(component, i, _components);
        }
        for (var i = 0; i < Transform.ChildCount; )
        {
            var child = Transform.Children[i];
            if (child.SceneObject.ActiveSelf)
                child.SceneObject.RefreshActivity();
            i = After(child, i, Transform.Children);
        }
    }

    private static int After<T>(T item, int index, IReadOnlyList<T> items)
        where T : class => index < items.Count && items[index] == item ? index + 1 : 0;
}
