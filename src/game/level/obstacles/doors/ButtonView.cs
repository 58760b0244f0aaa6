/*
 * Collects the parts of a button tile. The callbacks sit on the root, while the button that sinks
 * and the base that changes colour are separate children.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface ButtonView
{
    Transform Transform { get; }
    UnitCallbacks UnitCallbacks { get; }
    Transform ButtonTransform { get; }
    Renderer Renderer { get; }
}

public sealed record ButtonViewImpl(
    Transform Transform,
    UnitCallbacks UnitCallbacks,
    Transform ButtonTransform,
    Renderer Renderer
) : ButtonView
{
    public sealed class Factory
    {
        /// <summary>
        /// The renderer comes from the base model, not from the button, so the colour stays in view
        /// when the button sinks.
        /// </summary>
        public ButtonView Create(SceneObject root) =>
            new ButtonViewImpl(
                root.Transform,
                root.Add(new UnitCallbacksComponent()),
                root.Transform.RequireChild("Button"),
                root.Transform.RequireChildAndComponent<Renderer>("ButtonBase/ButtonBaseModel")
            );
    }
}
