/*
 * Collects the parts of a bomb tile. The bomb and its explosion are separate children, so one can
 * vanish while the other plays, and the callbacks sit on the root.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface BombView
{
    Transform Transform { get; }
    SceneObject BombObject { get; }
    ParticleSystem ExplosionParticleSystem { get; }
    UnitCallbacks UnitCallbacks { get; }
}

public sealed record BombViewImpl(
    Transform Transform,
    SceneObject BombObject,
    ParticleSystem ExplosionParticleSystem,
    UnitCallbacks UnitCallbacks
) : BombView
{
    public sealed class Factory
    {
        public BombView Create(SceneObject root) =>
            new BombViewImpl(
                root.Transform,
                root.Transform.RequireChild("BombObject").SceneObject,
                root.Transform.RequireChildAndComponent<ParticleSystem>("ExplosionParticles"),
                root.Add(new UnitCallbacksComponent())
            );
    }
}
