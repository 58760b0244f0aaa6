namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>Finds the lane tile under a tap.</summary>
public interface MoverObstacle : Initializable
{
    event Action? OnMovedObstacle;
}

public sealed class MoverObstacleImpl(Camera camera) : MoverObstacle
{
    private const int TileLayers = 1 << Layers.DrawingSurface | 1 << Layers.Tiles;

    public event Action? OnMovedObstacle;

    public void Initialize() { }

    public void OnFirstTouch(Vector2 pointer)
    {
        // A tile's collider hangs two levels below the piece that stands on it.
        var piece = PhysicsQueries.RayCast(camera.ScreenToRay(pointer), TileLayers)?.Collider.Transform.Parent?.Parent;
        if (piece?.SceneObject.Get<TouchObstacleComponent>() is not { } tile)
            return;
        tile.OnClickOnObstacle();
        OnMovedObstacle?.Invoke();
    }
}
