/*
 * Gathers the parts of a key pickup from its scene object for KeyControllerImpl, finding them by
 * child name, so the strings must match the object.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface KeyView
{
    Transform ObstacleTransform { get; }
    SceneObject KeyObject { get; }
    UnitCallbacks UnitCallbacks { get; }
    ParticleSystem ParticleSystem { get; }
}

public sealed record KeyViewImpl(
    Transform ObstacleTransform,
    SceneObject KeyObject,
    UnitCallbacks UnitCallbacks,
    ParticleSystem ParticleSystem
) : KeyView
{
    public sealed class Factory
    {
        /// <summary>
        /// The callbacks sit on the root, not on "KeyModel", which the controller hides when the
        /// key is taken.
        /// </summary>
        public KeyView Create(SceneObject root) =>
            new KeyViewImpl(
                root.Transform,
                root.Transform.RequireChild("KeyModel").SceneObject,
                root.Add(new UnitCallbacksComponent()),
                root.Transform.RequireChildAndComponent<ParticleSystem>("KeyCollectedParticle")
            );
    }
}
