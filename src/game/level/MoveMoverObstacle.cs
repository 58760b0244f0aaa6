namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>The swipe: a drag slides every tile of the level the way the finger goes.</summary>
public interface MoveMoverObstacle : Initializable
{
    /// <summary>Raised for an admitted drag, before the tiles move.</summary>
    event Action? OnTouchObstacleMoved;

    /// <summary>Admits only the drag that brings this side into the middle, until it comes; the middle admits none.</summary>
    void SetNeedState(TouchObstacleState touchObstacleState);

    void StartMoving();
}

public sealed class MoveMoverObstacleImpl(LevelBuilder levelBuilder, PlayerRules playerRules) : MoveMoverObstacle
{
    private const float MinDragPixels = 2;

    private TouchObstacleState _sideInMiddle = TouchObstacleState.Empty;
    private TouchObstacleState? _neededSide;

    public event Action? OnTouchObstacleMoved;

    public void Initialize() => BringToMiddle(TouchObstacleState.Right);

    public void SetNeedState(TouchObstacleState touchObstacleState) => _neededSide = touchObstacleState;

    public void StartMoving() => playerRules.OnDragDeltaEvent += ChangeObstacles;

    private void ChangeObstacles(Vector2 delta)
    {
        var side = delta.X > 0 ? TouchObstacleState.Left : TouchObstacleState.Right;
        if (MathF.Abs(delta.X) < MinDragPixels || (_neededSide ?? side) != side)
            return;

        _neededSide = null;
        var isChange = side != _sideInMiddle;
        if (isChange || side == TouchObstacleState.Left)
            OnTouchObstacleMoved?.Invoke();
        if (isChange)
            BringToMiddle(side);
    }

    private void BringToMiddle(TouchObstacleState side)
    {
        _sideInMiddle = side;
        foreach (var tile in levelBuilder.MovableObject)
            tile.MoveToState(tile.TouchObstacleState == side ? TouchObstacleState.Empty : tile.TouchObstacleState);
    }
}
