namespace Packages.Scripts.Runtime.ScreenUtils;

public static class ChildObjectsFinder
{
    /// <summary>The parent and all below it, level by level, active or not.</summary>
    public static List<SceneObject> FindDeepChildren(SceneObject parent)
    {
        List<SceneObject> found = [parent];
        for (var next = 0; next < found.Count; next++)
            found.AddRange(found[next].Transform.Children.Select(child => child.SceneObject));
        return found;
    }
}
