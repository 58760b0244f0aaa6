namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

/// <summary>Something that stands on the track.</summary>
public interface Piece
{
    /// <summary>The node by which the level builder places it.</summary>
    Transform Transform { get; }
}
