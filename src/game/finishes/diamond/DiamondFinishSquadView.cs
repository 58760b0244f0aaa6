/*
 * Wraps the squad's node, so that the squad controller gets it through an interface and does not
 * spawn it itself.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.DiamondFinish;

public interface DiamondFinishSquadView
{
    SceneObject SceneObject { get; }
}

public sealed record DiamondFinishSquadViewImpl(SceneObject SceneObject) : DiamondFinishSquadView
{
    public sealed class Factory
    {
        public DiamondFinishSquadView Create(SceneObject squad) => new DiamondFinishSquadViewImpl(squad);
    }
}
