using System.Globalization;
using System.Text.Json;
using Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;

namespace Lumivex.Tests.Content.Levels;

/// <summary>A level that ships with the game, and what routes.tsv says of it.</summary>
/// <param name="Number">As the player counts, from 1.</param>
/// <param name="Route">The rows at which a good player swipes, besides the swipes that the tutorial demands.</param>
internal sealed record BuiltInLevel(int Number, string Idea, float[] Route, Level Layout)
{
    public static IReadOnlyList<BuiltInLevel> All { get; } = Read();

    public bool Has(ObstacleType type) => CountOf(type) > 0;

    public int CountOf(ObstacleType type) =>
        Layout.Rows.Sum(row => row.Cells().Count(entry => entry.Cell.ObstacleType == type));

    public override string ToString() => $"level {Number}, \"{Idea}\"";

    private static BuiltInLevel[] Read()
    {
        var layouts = JsonSerializer.Deserialize<Level[]>(ContentFiles.ReadText("levels.json")) ?? [];
        var routes = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "content/levels/routes.tsv"))[1..];
        return [.. layouts.Select((layout, index) => Parse(routes[index].Split('\t'), layout))];
    }

    private static BuiltInLevel Parse(string[] columns, Level layout) =>
        new(
            int.Parse(columns[0]),
            columns[1],
            [.. columns[2].Split(' ').Select(row => float.Parse(row, CultureInfo.InvariantCulture))],
            layout
        );
}
