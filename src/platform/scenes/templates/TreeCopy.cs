/*
 * Copies a tree in three passes that must stay in this order. Copy first builds each node with its
 * components and notes every original beside its copy in a shared map. Redirect then uses the
 * finished map to swap references in the components' fields, and FinishCopy runs last, when the
 * references of all components are in place.
 */
using System.Collections;
using System.Reflection;

namespace Quorvel.Platform.Scenes;

/// <summary>
/// Copies a live tree. Fields, arrays and lists that point into the tree point into the copy; subscribers are
/// dropped; everything else, such as meshes and clips, is shared.
/// </summary>
internal sealed class TreeCopy
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keys are compared by identity, so an object that merely equals a node or component is not
    /// taken for it.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    public static SceneObject Of(SceneObject original)
    {
        var tree = new TreeCopy();
        var copy = tree.Copy(original);
        // A component may refer to a node that is copied after it, so redirecting waits until the
        // whole tree is in the map.
        tree._components.ForEach(tree.Redirect);
        tree._components.ForEach(static component => component.FinishCopy());
        return copy;
    }

    private SceneObject Copy(SceneObject original)
    {
        var copy = new SceneObject(original.Name, original.Transform.CopyPose())
        {
            Tag = original.Tag,
            Layer = original.Layer,
        };
        copy.SetActive(original.ActiveSelf);
        _copies[original] = copy;
        _copies[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
        {
            _components.Add(copy.Add(component.CopyFields()));
            _copies[component] = _components[^1];
        }
        // CopyPose has already carried over the local pose, which must stay as it is under the new
        // parent.
        foreach (var child in original.Transform.Children)
            Copy(child.SceneObject).Transform.SetParent(copy.Transform, keepWorldPose: false);
        return copy;
    }

    private void Redirect(Component component)
    {
        // Private fields of a base class are not reported for a derived type, so each level is
        // asked for its own. The walk stops before Component, whose own fields are left alone.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            foreach (var field in type.GetFields(OwnFields))
                if (!field.FieldType.IsValueType)
                    field.SetValue(component, Redirected(field.GetValue(component)));
    }

    /// <summary>
    /// Arrays and lists are duplicated even when nothing in them points into the tree, so the copy
    /// can change its own freely. A list of a child and an outside object becomes a new list of the
    /// child's copy and that same outside object. Only an exact List&lt;&gt; is rebuilt; other
    /// collections are shared.
    /// </summary>
    private object? Redirected(object? value) =>
        value switch
        {
            null or MulticastDelegate => null,
            Array array => RedirectedItems((IList)array.Clone()),
            IList list
                when list.GetType() is { IsGenericType: true } type
                    && type.GetGenericTypeDefinition() == typeof(List<>) => RedirectedItems(
                (IList)Activator.CreateInstance(type, [list])!
            ),
            _ => _copies.GetValueOrDefault(value, value),
        };

    private IList RedirectedItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Redirected(items[i]);
        return items;
    }
}
