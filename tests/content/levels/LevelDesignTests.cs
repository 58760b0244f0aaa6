/*
 * Checks the shipped levels as data, without playing them: their number and variety, their lines
 * in the routes file, the order in which pieces appear, and the shape of their rows. Most tests
 * read the parsed list in BuiltInLevel, while one passes the raw JSON through the game's own
 * LevelSetReader.
 */
using System.Text.Json;
using Quorvel.Games.Lumivex.Content.Screens;
using Quorvel.Games.Lumivex.Content.Squads;
using Quorvel.Games.Lumivex.Content.Track;
using Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;

namespace Lumivex.Tests.Content.Levels;

public sealed class LevelDesignTests
{
    private const string LevelsFile = "src/content/levels/levels.json";

    private static IReadOnlyList<BuiltInLevel> Levels => BuiltInLevel.All;

    [Fact]
    public void Every_place_of_every_location_has_a_level_of_its_own()
    {
        var places = LevelBuilderImpl.LocationCount * LevelBuilderImpl.CountLevelsOnLocation;
        Assert.True(Levels.Count >= places, $"{Levels.Count} levels for {places} places");
        // Comparing the JSON compares the contents, so a level copied under another number is
        // found.
        Assert.Distinct(Levels.Select(level => JsonSerializer.Serialize(level.Layout)));
    }

    [Fact]
    public void Every_level_has_its_line_in_the_routes_and_every_line_its_level()
    {
        // Idea throws when a level has no line, so this covers a missing line as well as an empty
        // idea.
        Assert.All(Levels, level => Assert.NotEmpty(level.Idea));
        // Arrays compare by reference here, which works because BuiltInLevel keeps the very arrays
        // of Lines. A second line for the same number fails too, as a level takes only the first.
        Assert.All(
            BuiltInLevel.Lines,
            line =>
                Assert.True(
                    Levels.Any(level => level.Line == line),
                    $"{BuiltInLevel.RoutesFile} has a line for level {line[0]}, which levels.json lacks"
                )
        );
    }

    [Fact]
    public void Every_piece_is_used_and_they_arrive_one_at_a_time()
    {
        // First throws if no level has the type, and that is what proves each piece is used.
        var arrivals = Enum.GetValues<ObstacleType>()
            // A door means nothing without its button.
            .Except([ObstacleType.Button])
            .Select(type => Levels.First(level => level.Has(type)).Number);

        // Level 1 may bring in several pieces at once. After it, two pieces that both first appear
        // in level 4 give 4 twice and fail.
        Assert.Distinct(arrivals.Where(number => number > 1));
    }

    [Fact]
    public void A_level_has_borders_and_at_most_one_door_with_its_button() =>
        Assert.All(
            Levels,
            level =>
            {
                Assert.True(level.Layout.HasBorders);
                Assert.InRange(level.CountOf(ObstacleType.Wall), 0, 1);
                Assert.Equal(level.CountOf(ObstacleType.Wall), level.CountOf(ObstacleType.Button));
            }
        );

    [Fact]
    public void The_game_takes_its_own_level_set()
    {
        using var host = new TestHost();
        var settings = TrackSettings.Create(Node("Ground"), SquadTemplates.Squad, TutorialLayout.Direction);
        var reader = new LevelSetReader(settings.WidestOf);
        try
        {
            // The result is not needed: only a refusal counts, and its message is passed on with
            // the file's name.
            reader.Read(ContentFiles.ReadText("levels.json"));
        }
        catch (InvalidDataException refusal)
        {
            Assert.Fail($"{LevelsFile}: {refusal.Message}");
        }
    }

    /// <summary>The format takes more cells, and the game draws them off the track.</summary>
    [Fact]
    public void Every_row_has_a_cell_a_lane()
    {
        // A null row, or one without an Obstacles array, counts as having the right number of
        // cells.
        var faults = Levels
            .SelectMany(level =>
                level.Layout.Rows.Select(
                    (row, index) => (level.Number, Row: index + 1, Cells: row?.Obstacles?.Length ?? Row.LaneCount)
                )
            )
            .Where(place => place.Cells != Row.LaneCount)
            .Select(place =>
                $"{LevelsFile}: level {place.Number}, row {place.Row} has {place.Cells} cells: give it {Row.LaneCount}, one a lane"
            )
            .ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
