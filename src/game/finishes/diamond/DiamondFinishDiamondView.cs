/*
 * Gathers the parts of one crystal that its controller needs, looking up the children by name and
 * adding the trigger relay to the crystal's own object.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.DiamondFinish;

public interface DiamondFinishDiamondView
{
    SceneObject DiamondObject { get; }
    CallbacksComponent UnitCallbacks { get; }
    SceneObject CrystalModel { get; }
    ParticleSystem TakeParticles { get; }
}

public sealed record DiamondFinishDiamondViewImpl(
    SceneObject DiamondObject,
    CallbacksComponent UnitCallbacks,
    SceneObject CrystalModel,
    ParticleSystem TakeParticles
) : DiamondFinishDiamondView
{
    public sealed class Factory
    {
        /// <summary>
        /// Adds a component on each call, so call it once for a crystal. The model is a separate
        /// child, so it can be hidden while the object stays active.
        /// </summary>
        public DiamondFinishDiamondView Create(SceneObject diamondObject) =>
            new DiamondFinishDiamondViewImpl(
                diamondObject,
                diamondObject.Add(new CallbacksComponentImpl()),
                diamondObject.Transform.RequireChild("CrystalModel").SceneObject,
                diamondObject.Transform.RequireChildAndComponent<ParticleSystem>("DiamondTakeParticles")
            );
    }
}
