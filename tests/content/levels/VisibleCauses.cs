using Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;

namespace Lumivex.Tests.Content.Levels;

/// <summary>Judges a death as a player would: from the level's layout, not from what the game says killed the unit.</summary>
internal static class VisibleCauses
{
    private const float UnderTheTrack = -0.5f;

    /// <summary>A falling unit keeps running forwards, and may have been shoved back over the edge.</summary>
    private const float FallReach = 2.5f;

    /// <param name="lastSwipes">The swipe that set the tiles; both while they slide.</param>
    public static bool Explain(Vector3 death, Level level, Side[] lastSwipes) =>
        level
            .Rows.Index()
            .Any(row =>
            {
                var ahead = TrackGrid.RowCenter(row.Index).Z - death.Z;
                return death.Y < UnderTheTrack
                    ? HasGap(row.Item) && MathF.Abs(ahead) < FallReach
                    : lastSwipes.Any(swipe => Reaches(InTheWay(row.Item, swipe), ahead));
            });

    private static bool HasGap(Row row) => InTheWay(row, Side.Left) is null || InTheWay(row, Side.Right) is null;

    private static Obstacle? InTheWay(Row row, Side lastSwipe)
    {
        var slidIn = lastSwipe == Side.Right ? Row.LeftLane : Row.RightLane;
        return row.Cells()
            .Where(entry => entry.Lane == slidIn || entry.Lane == Row.MiddleLane || entry.Cell.Width == Row.LaneCount)
            .Select(entry => entry.Cell)
            .FirstOrDefault(cell => cell.ObstacleType != ObstacleType.Hol);
    }

    private static bool Reaches(Obstacle? piece, float ahead) =>
        piece switch
        {
            { ObstacleType: ObstacleType.Saw } => MathF.Abs(ahead) < 0.3f,
            { MathType: MathOperationType.Subtract or MathOperationType.Divide } => MathF.Abs(ahead) < 0.3f,
            { ObstacleType: ObstacleType.Spikes } => MathF.Abs(ahead) < 0.6f,
            { ObstacleType: ObstacleType.Bomb or ObstacleType.Fight } => MathF.Abs(ahead) < 1.3f,
            // The queue at a closed door.
            { ObstacleType: ObstacleType.Wall } => ahead is > -0.3f and < 3,
            _ => false,
        };
}
