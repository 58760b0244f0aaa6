/*
 * Gives a squad controller the node that its units gather round, apart from the rest of the set
 * piece.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.CastleFinish;

public interface CastleFinishSquadView
{
    Transform SquadTransform { get; }
}

public sealed record CastleFinishSquadViewImpl(Transform SquadTransform) : CastleFinishSquadView
{
    public sealed class Factory
    {
        public CastleFinishSquadView Create(Transform node) => new CastleFinishSquadViewImpl(node);
    }
}
