/*
 * Collects a jump pad's root and the unit callbacks that the factory adds to it, so the whole pad
 * reacts to units.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface JumpView
{
    Transform Transform { get; }
    UnitCallbacks UnitCallbacks { get; }
}

public sealed record JumpViewImpl(Transform Transform, UnitCallbacks UnitCallbacks) : JumpView
{
    public sealed class Factory
    {
        public JumpView Create(SceneObject root) =>
            new JumpViewImpl(root.Transform, root.Add(new UnitCallbacksComponent()));
    }
}
