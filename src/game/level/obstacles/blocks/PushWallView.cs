/*
 * Collects the parts of a push wall: the root, the wall that turns, its score text and the unit
 * callbacks. The callbacks sit on the wall's model, so they report contacts with the wall and not
 * with the tile.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface PushWallView
{
    Transform Transform { get; }
    Transform WallTransform { get; }
    WorldText UnitScoreText { get; }
    UnitCallbacks UnitCallbacks { get; }
}

public sealed record PushWallViewImpl(
    Transform Transform,
    Transform WallTransform,
    WorldText UnitScoreText,
    UnitCallbacks UnitCallbacks
) : PushWallView
{
    public sealed class Factory
    {
        /// <summary>
        /// The paths must match the scene object's children, and PushWallControllerImpl looks up
        /// WallModel under Wall again when the wall falls.
        /// </summary>
        public PushWallView Create(SceneObject root) =>
            new PushWallViewImpl(
                root.Transform,
                root.Transform.RequireChild("Wall"),
                root.Transform.RequireChildAndComponent<WorldText>("Wall/UnitScoreText"),
                root.Transform.RequireChild("Wall/WallModel").SceneObject.Add(new UnitCallbacksComponent())
            );
    }
}
