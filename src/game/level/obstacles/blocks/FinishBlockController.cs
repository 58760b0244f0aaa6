namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

/// <summary>The last tile before the finish. Only its colliders act on units.</summary>
public interface FinishBlockController : Piece;

public sealed class FinishBlockControllerImpl(FinishBlockView view) : FinishBlockController
{
    public Transform Transform => view.Transform;

    public sealed class Factory(Container container)
    {
        public FinishBlockController Create(FinishBlockView view) => container.Create<FinishBlockControllerImpl>(view);
    }
}
