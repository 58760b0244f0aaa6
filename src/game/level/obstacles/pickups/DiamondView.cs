/*
 * Gathers the parts of a diamond pickup from its scene object into one immutable bundle for
 * DiamondControllerImpl. The factory finds the parts by child name, so those strings must match
 * the names in the object.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface DiamondView
{
    Transform Transform { get; }
    SceneObject DiamondObject { get; }
    ParticleSystem TakeParticleSystem { get; }
    UnitCallbacks UnitCallbacks { get; }
    WorldText DiamondText { get; }
}

public sealed record DiamondViewImpl(
    Transform Transform,
    SceneObject DiamondObject,
    ParticleSystem TakeParticleSystem,
    UnitCallbacks UnitCallbacks,
    WorldText DiamondText
) : DiamondView
{
    public sealed class Factory
    {
        /// <summary>
        /// The callbacks go on "Diamond", the parent of "CrystalModel", so hiding the model on
        /// pickup leaves the object that carries them active.
        /// </summary>
        public DiamondView Create(SceneObject root) =>
            new DiamondViewImpl(
                root.Transform,
                root.Transform.RequireChild("Diamond/CrystalModel").SceneObject,
                root.Transform.RequireChildAndComponent<ParticleSystem>("DiamondTakeParticles"),
                root.Transform.RequireChild("Diamond").SceneObject.Add(new UnitCallbacksComponent()),
                root.Transform.RequireChildAndComponent<WorldText>("DiamondText")
            );
    }
}
