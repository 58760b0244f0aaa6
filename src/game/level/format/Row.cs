using System.Text.Json.Serialization;

namespace Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;

public sealed class Row
{
    public const int LeftLane = 0;
    public const int MiddleLane = 1;
    public const int RightLane = 2;
    public const int LaneCount = 3;

    /// <summary>One slot a lane, from the left.</summary>
    [JsonPropertyName("o")]
    public Obstacle?[] Obstacles { get; init; } = new Obstacle[LaneCount];

    /// <summary>The lanes whose cells count: those that no wider piece to the left covers.</summary>
    public IEnumerable<int> UncoveredLanes()
    {
        for (var lane = 0; lane < Obstacles.Length; lane++)
        {
            yield return lane;
            if (Obstacles[lane] is { ObstacleType: not ObstacleType.Hol, Width: > 1 } wide)
                lane += Math.Min(wide.Width - 1, Obstacles.Length);
        }
    }

    public IEnumerable<(int Lane, Obstacle Cell)> Cells()
    {
        foreach (var lane in UncoveredLanes())
            if (Obstacles[lane] is { } cell)
                yield return (lane, cell);
    }
}
