/*
 * Holds what the finish tile needs from its scene object. The factory adds a new callbacks
 * component to the root, so call Create once for a root.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface FinishBlockView
{
    Transform Transform { get; }
    UnitCallbacks UnitCallbacks { get; }
}

public sealed record FinishBlockViewImpl(Transform Transform, UnitCallbacks UnitCallbacks) : FinishBlockView
{
    public sealed class Factory
    {
        public FinishBlockView Create(SceneObject root) =>
            new FinishBlockViewImpl(root.Transform, root.Add(new UnitCallbacksComponent()));
    }
}
