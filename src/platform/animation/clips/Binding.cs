/*
 * Writes a clip track's values to one object's property, blending from a captured value during a
 * fade, and can put the resting value back. Reads and writes skip a destroyed target, except at
 * construction.
 */
namespace Quorvel.Platform.Animation;

/// <summary>One property of one live object, with the value that it had before any clip drove it.</summary>
internal sealed class Binding(SceneObject target, Property property)
{
    /// <summary>
    /// Read at construction, so create the binding before a clip changes the property.
    /// </summary>
    private readonly Vector4 _rest = property.Read(target);
    private Vector4 _fadeFrom;

    public static SceneObject Target(SceneObject root, string path) =>
        TargetOrNull(root, path) ?? throw new InvalidOperationException($"A clip needs {path} under {root}.");

    public static SceneObject? TargetOrNull(SceneObject root, string path) => path is "" ? root : root.Find(path);

    public void BeginFade()
    {
        if (!target.IsDestroyed)
            _fadeFrom = property.Read(target);
    }

    public void Apply(Track track, float time, float weight)
    {
        var value = track.At(time, _rest);
        // Below full weight this needs an earlier BeginFade to have filled `_fadeFrom`.
        Write(weight < 1 ? property.Mix(_fadeFrom, value, weight) : value);
    }

    public void Restore() => Write(_rest);

    public void RestoreOn(SceneObject twin) => property.Write(twin, _rest);

    private void Write(Vector4 value)
    {
        if (!target.IsDestroyed)
            property.Write(target, value);
    }
}
