namespace Quorvel.Platform.Scenes;

/// <summary>A recipe for a tree of objects. It holds nothing of a scene, so one template serves every scene and host.</summary>
public sealed class Template
{
    private readonly Func<SceneObject> _build;

    private Template(Func<SceneObject> build) => _build = build;

    /// <summary>Of the tree's root. Only the first reading builds a tree.</summary>
    public string Name => field ??= _build().Name;

    public static Template Of(Func<SceneObject> build) => new(build);

    /// <summary>A fresh tree outside any scene, to be nested in another template.</summary>
    public SceneObject Build() => _build();

    /// <summary>A fresh tree in the running scene; its authored pose is local to the parent.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Place(_build(), parent);

    internal static SceneObject Place(SceneObject instance, Transform? parent)
    {
        instance.Name += "(Clone)";
        if (parent is null)
            return Host.Current.Scene.Add(instance);
        instance.Transform.SetParent(parent, keepWorldPose: false);
        return instance;
    }
}
