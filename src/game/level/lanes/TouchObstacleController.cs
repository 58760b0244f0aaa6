/*
 * Links a tile's tap component to whoever decides about its moves. A tap only raises
 * OnClickOnObstacle with this controller; the tile slides when MoveToState is called in answer.
 * The home side is fixed at creation.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>A tile that slides between its own outer lane and the middle one, with the piece that stands on it.</summary>
public interface TouchObstacleController : Initializable
{
    event Action<TouchObstacleController>? OnClickOnObstacle;

    TouchObstacleState TouchObstacleState { get; }
    Transform Transform { get; }

    void MoveToState(TouchObstacleState touchObstacleState);
}

public sealed class TouchObstacleControllerImpl(
    TouchObstacleComponent component,
    TouchObstacleState side,
    WaitingView waitingView
) : TouchObstacleController
{
    private const int SlideSteps = 5;
    private static readonly Color TileColor = new(1, 0.58f, 0);

    private readonly RoutineSlot _slide = new(waitingView);

    public event Action<TouchObstacleController>? OnClickOnObstacle;

    /// <summary>
    /// Stays the home side even while the tile is in the middle, so a caller can pass it back to
    /// MoveToState to send the tile home.
    /// </summary>
    public TouchObstacleState TouchObstacleState => side;
    public Transform Transform => component.Transform;

    public void Initialize()
    {
        // Call Initialize once: a second subscription would raise each tap twice.
        component.OnClickOnObstacleEvent += () => OnClickOnObstacle?.Invoke(this);
        component.Renderer?.Color = TileColor;
    }

    public void MoveToState(TouchObstacleState touchObstacleState)
    {
        component.Renderer?.Color = TileColor;
        var x = touchObstacleState switch
        {
            TouchObstacleState.Left => -TrackGrid.SizeOneCell,
            TouchObstacleState.Right => TrackGrid.SizeOneCell,
            TouchObstacleState.Empty => 0,
            _ => throw new ArgumentOutOfRangeException(nameof(touchObstacleState)),
        };
        // Only x changes: Left is -1.5, Empty 0 and Right 1.5.
        _slide.Start(Transform.MoveTo(Transform.Position with { X = x }, SlideSteps));
    }

    public sealed class Factory(Container container)
    {
        /// <summary>
        /// The side is read from the piece's x, so place the piece first; x = 0 counts as left.
        /// </summary>
        public TouchObstacleController Create(SceneObject piece) =>
            container.Create<TouchObstacleControllerImpl>(
                piece.Add(new TouchObstacleComponent()),
                piece.Transform.Position.X > 0 ? TouchObstacleState.Right : TouchObstacleState.Left
            );
    }
}
