/*
 * Searches the object tree downwards by path or type and upwards by type, returning null or an
 * empty array when nothing matches. Downward component searches share one lazy walk, so a search
 * for a single component stops at its first match. Path searches go through the transforms, one
 * child name at a time.
 */
namespace Quorvel.Platform.Scenes;

public static class SceneQueries
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The object at a path of child names such as "Door/Left", active or not.</summary>
        public SceneObject? Find(string path) => sceneObject.Transform.Find(path)?.SceneObject;

        public T[] GetAll<T>() => [.. sceneObject.Components.OfType<T>()];

        public T? GetInChildren<T>(bool includeInactive = false)
            where T : class => sceneObject.ComponentsBelow<T>(includeInactive).FirstOrDefault();

        public T[] GetAllInChildren<T>(bool includeInactive = false) =>
            [.. sceneObject.ComponentsBelow<T>(includeInactive)];

        // The object's own component wins, then the nearest ancestor's; whether they are active
        // plays no part.
        public T? GetInParent<T>()
            where T : class => sceneObject.Get<T>() ?? sceneObject.Transform.Parent?.SceneObject.GetInParent<T>();

        /// <summary>Depth first. The object itself always counts; an inactive child hides its whole branch.</summary>
        public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true)
        {
            var pending = new Stack<SceneObject>([sceneObject]);
            while (pending.TryPop(out var next))
            {
                yield return next;
                // Pushed last to first, because the stack hands back the newest: with children A
                // and B, A and all below it come before B. Children are read only once the caller
                // asks for the next object, so changes made to them meanwhile are seen.
                for (var i = next.Transform.ChildCount - 1; i >= 0; i--)
                    if (next.Transform.Children[i].SceneObject is var child && (includeInactive || child.ActiveSelf))
                        pending.Push(child);
            }
        }

        private IEnumerable<T> ComponentsBelow<T>(bool includeInactive) =>
            sceneObject.SelfAndDescendants(includeInactive).SelectMany(found => found.Components).OfType<T>();
    }

    extension(Transform transform)
    {
        /// <summary>The node at a path of child names such as "Door/Left", active or not.</summary>
        public Transform? Find(string path)
        {
            var node = transform;
            // A missing name leaves the node null for the rest of the path. There is no
            // backtracking: if two children are called Door and just the second has Left,
            // "Door/Left" finds nothing.
            foreach (var name in path.AsSpan().Split('/'))
                node = node?.ChildNamed(path.AsSpan(name));
            return node;
        }

        private Transform? ChildNamed(ReadOnlySpan<char> name)
        {
            // Names are compared exactly, case included, and the first of several equal ones wins.
            for (var i = 0; i < transform.ChildCount; i++)
                if (name.SequenceEqual(transform.Children[i].SceneObject.Name))
                    return transform.Children[i];
            return null;
        }
    }
}
