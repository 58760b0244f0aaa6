/*
 * Collects the parts of a gate from its scene object. The sprite, the particles and the unit
 * callbacks belong to the pane, while the text hangs beside it.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface MultiplierView
{
    SceneObject SceneObject { get; }
    SpriteRenderer Gradient { get; }
    ParticleSystem ParticleSystem { get; }
    WorldText MultiplierText { get; }
    UnitCallbacks CallbacksComponent { get; }
}

public sealed record MultiplierViewImpl(
    SceneObject SceneObject,
    SpriteRenderer Gradient,
    ParticleSystem ParticleSystem,
    WorldText MultiplierText,
    UnitCallbacks CallbacksComponent
) : MultiplierView
{
    public sealed class Factory
    {
        public MultiplierView Create(SceneObject root)
        {
            // The callbacks are added to this pane and not to the root, so units count when they
            // meet the pane. A minus gate switches this same object off when it is used up.
            var pane = root.Transform.RequireChild("Multiplier/Gradient");
            return new MultiplierViewImpl(
                root,
                pane.RequireComponent<SpriteRenderer>(),
                pane.RequireChildAndComponent<ParticleSystem>("Particles"),
                root.Transform.RequireChildAndComponent<WorldText>("Multiplier/MultiplierText"),
                pane.SceneObject.Add(new UnitCallbacksComponent())
            );
        }
    }
}
