/*
 * Gives a box tile's users its transform, which the factory reads from the root scene object.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface BoxView
{
    Transform Transform { get; }
}

public sealed record BoxViewImpl(Transform Transform) : BoxView
{
    public sealed class Factory
    {
        public BoxView Create(SceneObject root) => new BoxViewImpl(root.Transform);
    }
}
