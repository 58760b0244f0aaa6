/*
 * Collects the parts of one wall that its controller shows or colours, found by child name under
 * the wall object. The factory also adds a callbacks component to the glass child, so it alters
 * the scene as well as reading it.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

public interface FinishFightMultiplierView
{
    Transform MultiplierTransform { get; }
    Transform GlassTransform { get; }
    Renderer FloorRenderer { get; }
    WorldText MultiplierText { get; }
    CallbacksComponentImpl CallbacksComponent { get; }
}

public sealed record FinishFightMultiplierViewImpl(
    Transform MultiplierTransform,
    Transform GlassTransform,
    Renderer FloorRenderer,
    WorldText MultiplierText,
    CallbacksComponentImpl CallbacksComponent
) : FinishFightMultiplierView
{
    public sealed class Factory
    {
        public FinishFightMultiplierView Create(SceneObject wall)
        {
            // Needed twice, as the glass transform in the view and as the object that receives the
            // callbacks component.
            var glass = wall.Transform.RequireChild("GlassTemplate");
            return new FinishFightMultiplierViewImpl(
                wall.Transform,
                glass,
                wall.Transform.RequireChildAndComponent<Renderer>("MultiplierFloor"),
                wall.Transform.RequireChildAndComponent<WorldText>("MultiplierText"),
                glass.SceneObject.Add(new CallbacksComponentImpl())
            );
        }
    }
}
