/*
 * Bundles the parts of a squad's scene object that the controller needs: its transform, its count
 * text and its body. The factory builds them from one template instance, so moving the transform
 * moves the whole squad object.
 */
namespace Quorvel.Games.Lumivex.Runtime.Core;

public interface SquadView
{
    Transform Transform { get; }
    SceneObject SquadScoreTextObject { get; }
    WorldText SquadScoreTextComponent { get; }
    Rigidbody Rigidbody { get; }
}

public sealed record SquadViewImpl(Transform Transform, WorldText SquadScoreTextComponent, Rigidbody Rigidbody)
    : SquadView
{
    /// <summary>
    /// The text's own object, so hiding the count leaves the body active.
    /// </summary>
    public SceneObject SquadScoreTextObject => SquadScoreTextComponent.SceneObject;

    /// <summary>A body that can only slide along the track.</summary>
    public static Rigidbody AddSquadBody(SceneObject squad) =>
        squad.Add(
            new Rigidbody
            {
                UseGravity = false,
                Constraints = FrozenAxes.PositionX | FrozenAxes.PositionY | FrozenAxes.Rotation,
            }
        );

    public sealed class Factory
    {
        /// <summary>
        /// The template needs a child named SquadScoreText with a WorldText; the body is added here
        /// in code.
        /// </summary>
        public SquadView Create(Template squadTemplate)
        {
            var root = squadTemplate.Instantiate();
            return new SquadViewImpl(
                root.Transform,
                root.Transform.RequireChildAndComponent<WorldText>("SquadScoreText"),
                AddSquadBody(root)
            );
        }
    }
}
