/*
 * Collects the scene parts that a boxer's controller works on. The factory looks them up by child
 * path under the fighter, so renaming a child in the scene means changing the path here.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

public interface FinishFightUnitView
{
    Transform Transform { get; }
    Animator Animator { get; }
    Renderer Renderer { get; }
    UnitCallbacks UnitCallbacks { get; }
    ParticleSystem HitParticle { get; }
}

public sealed record FinishFightUnitViewImpl(
    Transform Transform,
    Animator Animator,
    Renderer Renderer,
    UnitCallbacks UnitCallbacks,
    ParticleSystem HitParticle
) : FinishFightUnitView
{
    public sealed class Factory
    {
        /// <summary>
        /// Does more than look up: it also adds the callbacks component to the fighter, so call it
        /// once for each fighter.
        /// </summary>
        public FinishFightUnitView Create(SceneObject fighter) =>
            new FinishFightUnitViewImpl(
                fighter.Transform,
                fighter.Transform.RequireChildAndComponent<Animator>("UnitModel"),
                fighter.Transform.RequireChildAndComponent<Renderer>("UnitModel/Character1"),
                fighter.Add(new UnitCallbacksComponent()),
                fighter.Transform.RequireChildAndComponent<ParticleSystem>("ShootParticles")
            );
    }
}
