/*
 * Collects a turnstile's root and the rigid bodies of its two crosses. Both have a child named
 * TurnstileRotator, so the path must name the side as well.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface TurnstileView
{
    Transform Transform { get; }
    IReadOnlyList<Rigidbody> RigidbodyCrosses { get; }
}

public sealed record TurnstileViewImpl(Transform Transform, IReadOnlyList<Rigidbody> RigidbodyCrosses) : TurnstileView
{
    public sealed class Factory
    {
        public TurnstileView Create(SceneObject root) =>
            new TurnstileViewImpl(
                root.Transform,
                [
                    root.Transform.RequireChildAndComponent<Rigidbody>("TurnstileRight/TurnstileRotator"),
                    root.Transform.RequireChildAndComponent<Rigidbody>("TurnstileLeft/TurnstileRotator"),
                ]
            );
    }
}
