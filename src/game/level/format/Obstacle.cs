using System.Text.Json.Serialization;

namespace Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;

/// <summary>One cell of a row.</summary>
/// <param name="Width">How many lanes the piece covers, from this cell to the right.</param>
/// <param name="Value">The number of a gate, or the size of an enemy squad.</param>
public sealed record Obstacle(
    [property: JsonPropertyName("t")] ObstacleType ObstacleType,
    [property: JsonPropertyName("w")] int Width,
    [property: JsonPropertyName("m")] MathOperationType? MathType,
    [property: JsonPropertyName("v")] int? Value
)
{
    public static Obstacle Create(ObstacleType obstacleType = ObstacleType.Empty, int width = 1) =>
        new(obstacleType, width, null, null);

    public static Obstacle CreateFight(int count) => new(ObstacleType.Fight, 1, null, count);

    public static Obstacle CreateHol() => Create(ObstacleType.Hol);
}
