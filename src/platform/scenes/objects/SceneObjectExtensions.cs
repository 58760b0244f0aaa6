/*
 * Wraps the optional lookups so that a caller gets a non-null result or the run stops. A null
 * object or node and a missing single result end in Fatal.LogAndStop, which logs the message,
 * marks the host as stopped and throws an exception that Guard lets through. The array lookups are
 * looser, since finding nothing is not fatal there.
 */
namespace Quorvel.Platform.Scenes;

/// <summary>Lookups of what a template or the scene must have; anything missing ends the application.</summary>
public static class SceneObjectExtensions
{
    extension(SceneObject? sceneObject)
    {
        public T RequireComponent<T>()
            where T : class => sceneObject.Required.Get<T>() ?? throw NotPresent<T>("", sceneObject.Required);

        // The search starts with the object itself and skips branches under a child that is
        // switched off, so a component there counts as missing.
        public T RequireComponentInChildren<T>()
            where T : class =>
            sceneObject.Required.GetInChildren<T>() ?? throw NotPresent<T>("children of ", sceneObject.Required);

        public T RequireComponentInParent<T>()
            where T : class =>
            sceneObject.Required.GetInParent<T>() ?? throw NotPresent<T>("parent of ", sceneObject.Required);

        // Gives an empty array when nothing matches; a null object is still fatal.
        public T[] RequireComponents<T>() => sceneObject.Required.GetAll<T>();

        public T[] RequireComponentsInChildren<T>() => sceneObject.Required.GetAllInChildren<T>();

        private SceneObject Required => sceneObject ?? throw Fatal.LogAndStop("Scene object is null.");
    }

    extension(Transform? node)
    {
        // A null node passes on as a null object, so the check in Required reports it.
        public T RequireComponent<T>()
            where T : class => (node?.SceneObject).RequireComponent<T>();

        /// <summary>The name may be a path such as "Door/Left".</summary>
        public Transform RequireChild(string name) =>
            (node ?? throw Fatal.LogAndStop("Node is null.")).Find(name)
            ?? throw Fatal.LogAndStop($"{name} is not child in node \"{node.SceneObject.Name}\".");

        // ElementAtOrDefault gives null for a negative or too large index, which leads to the
        // message below.
        public Transform RequireChild(int index) =>
            (node ?? throw Fatal.LogAndStop("Parent is null.")).Children.ElementAtOrDefault(index)
            ?? throw Fatal.LogAndStop($"Child with index {index} is not present in {node.SceneObject.Name}.");

        public T RequireChildAndComponent<T>(string name)
            where T : class => node.RequireChild(name).RequireComponent<T>();
    }

    public static T RequireComponent<T>(this Component? component)
        where T : class => (component?.SceneObject).RequireComponent<T>();

    private static Exception NotPresent<T>(string relation, SceneObject owner) =>
        Fatal.LogAndStop($"{typeof(T).FullName} is not present in {relation}scene object \"{owner.Name}\".");
}
