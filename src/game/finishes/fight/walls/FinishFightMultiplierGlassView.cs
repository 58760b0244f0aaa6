/*
 * Holds the two forms of one pane, whole and in pieces, which the factory finds as named children
 * of the glass object; exactly one of them is meant to be active at a time.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

public interface FinishFightMultiplierGlassView
{
    SceneObject GlassUnBroken { get; }

    /// <summary>The pane in pieces, inactive until it breaks.</summary>
    SceneObject RigidBodyGlassObject { get; }
}

public sealed record FinishFightMultiplierGlassViewImpl(SceneObject GlassUnBroken, SceneObject RigidBodyGlassObject)
    : FinishFightMultiplierGlassView
{
    public sealed class Factory
    {
        public FinishFightMultiplierGlassView Create(SceneObject glass) =>
            new FinishFightMultiplierGlassViewImpl(
                glass.Transform.RequireChild("GlassFirst").SceneObject,
                glass.Transform.RequireChild("GlassModel").SceneObject
            );
    }
}
