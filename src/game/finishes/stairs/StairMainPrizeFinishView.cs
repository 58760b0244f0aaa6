/*
 * Gathers the parts of the chest that its controller drives, looked up by name under the platform.
 * The Require calls make the child names and the Animator part of the template's contract.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.StairsFinish;

public interface StairMainPrizeFinishView
{
    Transform FinishChest { get; }
    UnitCallbacks ChestCallbacks { get; }

    /// <summary>Disabled; it opens the chest as soon as it is enabled.</summary>
    Animator ChestAnimator { get; }

    ParticleSystem ChestParticle { get; }
}

public sealed record StairMainPrizeFinishViewImpl(
    Transform FinishChest,
    Animator ChestAnimator,
    UnitCallbacks ChestCallbacks,
    ParticleSystem ChestParticle
) : StairMainPrizeFinishView
{
    public sealed class Factory
    {
        /// <summary>
        /// Adds a new trigger relay to the chest on every call, so call it once for a platform.
        /// </summary>
        public StairMainPrizeFinishView Create(SceneObject platform)
        {
            var chest = platform.Transform.RequireChild("FinishChest");
            return new StairMainPrizeFinishViewImpl(
                chest,
                chest.RequireComponent<Animator>(),
                chest.SceneObject.Add(new UnitCallbacksComponent()),
                chest.RequireChildAndComponent<ParticleSystem>("ChestOpenedParticles")
            );
        }
    }
}
