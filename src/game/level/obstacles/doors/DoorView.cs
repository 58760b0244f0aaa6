/*
 * Keeps the tile's root apart from the door that moves under it, so that opening leaves the tile
 * in place.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface DoorView
{
    Transform Transform { get; }
    Transform DoorTransform { get; }
}

public sealed record DoorViewImpl(Transform Transform, Transform DoorTransform) : DoorView
{
    public sealed class Factory
    {
        public DoorView Create(SceneObject root) =>
            new DoorViewImpl(root.Transform, root.Transform.RequireChild("Door"));
    }
}
