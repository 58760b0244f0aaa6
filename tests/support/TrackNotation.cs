using System.Text.Json;
using Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;

namespace Lumivex.TestSupport;

/// <summary>
/// Levels in a few characters. A row is one fixed piece in the middle ("saw"), a choice ("left|right", the right one
/// in the middle at first), or all three cells. A cell is "." for a plain tile, "_" for a hole, a gate such as "+5",
/// "-2", "x3" or "/2", an enemy squad such as "fight8", or a type's name; ":2" after it is its width.
/// </summary>
public static class TrackNotation
{
    private const string Signs = " +-x/";
    private const string Fight = "fight";

    public static string Plain(int rows) => string.Join(' ', Enumerable.Repeat(".", rows));

    /// <summary>A set whose every level is these rows.</summary>
    public static string LevelSet(IEnumerable<string> rows, bool hasBorders = true) =>
        JsonSerializer.Serialize(
            Enumerable.Repeat(
                new Level { HasBorders = hasBorders, Rows = [.. rows.Select(RowOf)] },
                LevelSetReader.MinLevels
            )
        );

    private static Row RowOf(string row)
    {
        string[] cells = row.Split('|') switch
        {
            [var middle] => ["_", middle, "_"],
            [var left, var right] => [left, "_", right],
            var all => all,
        };
        return new() { Obstacles = [.. cells.Select(CellOf)] };
    }

    private static Obstacle CellOf(string cell) =>
        cell switch
        {
            "." => Obstacle.Create(),
            "_" => Obstacle.CreateHol(),
            [.. var piece, ':', var width] => CellOf(piece) with { Width = width - '0' },
            [var sign, .. var number] when Signs.Contains(sign) => new(
                ObstacleType.Gate,
                1,
                (MathOperationType)Signs.IndexOf(sign),
                int.Parse(number)
            ),
            _ when cell.StartsWith(Fight) => Obstacle.CreateFight(int.Parse(cell[Fight.Length..])),
            _ => Obstacle.Create(Enum.Parse<ObstacleType>(cell, ignoreCase: true)),
        };
}
