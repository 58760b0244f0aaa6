/*
 * Presents a box view as a piece by passing on the view's transform; the factory builds it through
 * the container.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface BoxController : Piece;

public sealed class BoxControllerImpl(BoxView view) : BoxController
{
    public Transform Transform => view.Transform;

    public sealed class Factory(Container container)
    {
        public BoxController Create(BoxView view) => container.Create<BoxControllerImpl>(view);
    }
}
