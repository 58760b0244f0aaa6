/*
 * Builds object trees as one nested expression: Node makes an object with its components, and the
 * extension methods each change that object and return it, so that calls can be chained. With
 * hangs finished children under a node, which means that inner nodes are built before the outer
 * one receives them. As assigns its variable while the arguments are evaluated from left to right,
 * so only later arguments can use the name.
 */
namespace Quorvel.Platform.Scenes;

/// <summary>Lets content read like the tree that it builds. Poses are local to the parent.</summary>
public static class SceneAuthoring
{
    public static SceneObject Node(string name, params ReadOnlySpan<Component> components) =>
        new SceneObject(name).Having(components);

    /// <summary>Names a piece of a tree in passing, so that a component further on can refer to it.</summary>
    public static T As<T>(this T value, out T name)
        where T : class => name = value;

    extension(SceneObject node)
    {
        public SceneObject Having(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        public SceneObject With(params IEnumerable<SceneObject> children)
        {
            // SetParent appends, so the order of the arguments becomes the sibling order. Keeping
            // the world pose would rewrite the local pose that the child was authored with.
            foreach (var child in children)
                child.Transform.SetParent(node.Transform, keepWorldPose: false);
            return node;
        }

        public SceneObject At(float x, float y, float z) => node.At(new(x, y, z));

        public SceneObject At(Vector3 position)
        {
            node.Transform.LocalPosition = position;
            return node;
        }

        // The angles are in degrees and replace the local rotation, unlike Transform.Rotate, which
        // adds to it.
        public SceneObject Rotated(float x, float y, float z)
        {
            node.Transform.LocalRotation = Quaternion.Euler(x, y, z);
            return node;
        }

        public SceneObject Scaled(float scale) => node.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z)
        {
            node.Transform.LocalScale = new(x, y, z);
            return node;
        }

        public SceneObject OnLayer(int layer)
        {
            node.Layer = layer;
            return node;
        }

        public SceneObject Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        public SceneObject Inactive()
        {
            node.SetActive(false);
            return node;
        }
    }
}
