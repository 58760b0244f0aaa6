/*
 * Collects the parts of a saw tile: the blade, which carries the trigger callbacks, and the
 * platform parts that set how far it sweeps.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface SawView
{
    Transform Transform { get; }
    Transform SawTransform { get; }
    IReadOnlyList<Transform> PlatformParts { get; }
    CallbacksComponent CallbacksComponent { get; }
}

public sealed record SawViewImpl(
    Transform Transform,
    Transform SawTransform,
    IReadOnlyList<Transform> PlatformParts,
    CallbacksComponent CallbacksComponent
) : SawView
{
    public sealed class Factory
    {
        public SawView Create(SceneObject root)
        {
            var blade = root.Transform.RequireChild("Saw");
            var grounds = root.Transform.RequireChild("Grounds").SceneObject;
            // The list includes Grounds itself and leaves out inactive parts. A count of 1 thus
            // means a platform with no active parts below it, for which SawControllerImpl neither
            // moves the blade nor listens for units.
            return new SawViewImpl(
                root.Transform,
                blade,
                [.. grounds.SelfAndDescendants(includeInactive: false).Select(part => part.Transform)],
                blade.SceneObject.Add(new CallbacksComponentImpl())
            );
        }
    }
}
