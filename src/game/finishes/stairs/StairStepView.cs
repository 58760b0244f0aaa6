/*
 * Gathers the parts of one step that its controller drives: the renderer and the prize text are
 * found by child name, while all particle systems below the step are taken.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.StairsFinish;

public interface StairStepView
{
    Transform StairStepTransform { get; }
    Renderer StairRenderer { get; }
    WorldText PrizeText { get; }
    UnitCallbacks CallbacksComponent { get; }
    ParticleSystem[] ParticleSystems { get; }
}

public sealed record StairStepViewImpl(
    Transform StairStepTransform,
    Renderer StairRenderer,
    WorldText PrizeText,
    UnitCallbacks CallbacksComponent,
    ParticleSystem[] ParticleSystems
) : StairStepView
{
    public sealed class Factory
    {
        /// <summary>
        /// The relay is added to the step itself here, so a copy must be made before this call, or
        /// it would carry a relay already.
        /// </summary>
        public StairStepView Create(SceneObject step) =>
            new StairStepViewImpl(
                step.Transform,
                step.Transform.RequireChildAndComponent<Renderer>("StepObject"),
                step.Transform.RequireChildAndComponent<WorldText>("PrizeValueText"),
                step.Add(new UnitCallbacksComponent()),
                step.GetAllInChildren<ParticleSystem>()
            );
    }
}
