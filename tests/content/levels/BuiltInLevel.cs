using System.Globalization;
using System.Text.Json;
using Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;

namespace Lumivex.Tests.Content.Levels;

/// <summary>A level that ships with the game, and what routes.tsv says of it.</summary>
/// <param name="Number">As the player counts, from 1.</param>
internal sealed record BuiltInLevel(int Number, Level Layout, string[]? Line)
{
    public const string RoutesFile = "tests/content/levels/routes.tsv";

    public static IReadOnlyList<string[]> Lines { get; } =
    [
        .. File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "content/levels/routes.tsv"))[1..]
            .Select(line => line.Split('\t')),
    ];

    public static IReadOnlyList<BuiltInLevel> All { get; } = Read();

    public string Idea => Columns[1];

    /// <summary>The rows at which a good player swipes, besides the swipes that the tutorial demands.</summary>
    public float[] Route => [.. Columns[2].Split(' ').Select(row => float.Parse(row, CultureInfo.InvariantCulture))];

    // A level without its line still builds, so that only the tests that need the line fail, and say why.
    private string[] Columns =>
        Line ?? throw new InvalidOperationException($"level {Number} has no line in {RoutesFile}");

    public bool Has(ObstacleType type) => CountOf(type) > 0;

    public int CountOf(ObstacleType type) =>
        Layout.Rows.Sum(row => row.Cells().Count(entry => entry.Cell.ObstacleType == type));

    public override string ToString() => Line is null ? $"level {Number}" : $"level {Number}, \"{Idea}\"";

    private static BuiltInLevel[] Read()
    {
        var layouts = JsonSerializer.Deserialize<Level[]>(ContentFiles.ReadText("levels.json")) ?? [];
        return
        [
            .. layouts.Select(
                (layout, index) =>
                    new BuiltInLevel(index + 1, layout, Lines.FirstOrDefault(line => line[0] == $"{index + 1}"))
            ),
        ];
    }
}
