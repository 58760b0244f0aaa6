namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>A tile's side, or the lane that it slides to; <see cref="Empty"/> is the middle lane.</summary>
public enum TouchObstacleState
{
    Left,
    Right,
    Empty,
}
