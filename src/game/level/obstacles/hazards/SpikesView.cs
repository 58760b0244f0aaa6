/*
 * Collects the parts of a spikes tile. The callbacks sit on the Spikes child, so touching the rest
 * of the tile does no harm.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface SpikesView
{
    Transform Transform { get; }
    CallbacksComponent CallbacksComponent { get; }
}

public sealed record SpikesViewImpl(Transform Transform, CallbacksComponent CallbacksComponent) : SpikesView
{
    public sealed class Factory
    {
        public SpikesView Create(SceneObject root) =>
            new SpikesViewImpl(
                root.Transform,
                root.Transform.RequireChild("Spikes").SceneObject.Add(new CallbacksComponentImpl())
            );
    }
}
