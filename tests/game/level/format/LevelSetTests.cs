/*
 * Checks how a level set is judged, what is played when it is refused, and which level a counter
 * selects. AssertRefused holds the common rule: one logged error names the fault, and the track
 * equals that of a game started at level 1 without the refused set. Tracks are compared through
 * TrackOf, which lists the tiles' names and depths. The game's own set has no substitute, so a
 * fault there is fatal at the start instead.
 */
using System.Text.Json;
using Quorvel.Games.Lumivex.Runtime.CloudRemoteConfigNamespace;

namespace Lumivex.Tests.Game.Levels;

public sealed class LevelSetTests
{
    /// <summary>
    /// The messages count levels from 1, but the JSON path counts from 0, so "level 2" and "$[1]"
    /// both point at the second entry.
    /// </summary>
    [Theory]
    [InlineData("not json", "unreadable")]
    [InlineData("""[{"r":[]},{"r":[]}]""", "at least 3 levels")]
    [InlineData("""[{"r":[]},null,{"r":[]}]""", "level 2 is missing")]
    [InlineData("""[{"r":[]},{"r":null},{"r":[]}]""", "$[1].r")]
    public void A_broken_set_gives_way_to_the_built_in_one(string levels, string fault) => AssertRefused(levels, fault);

    /// <summary>
    /// The limit is 5000, and the enemy case lies just above it with 5001. The case with 2147483647
    /// is the largest 32-bit integer, so a product computed in 32 bits would overflow rather than
    /// exceed the limit.
    /// </summary>
    [Theory]
    [InlineData("""{"t":18,"w":1}""", "there is no type 18")]
    [InlineData("""{"t":0}""", "there is no Empty of width 0")]
    [InlineData("""{"t":2,"w":4}""", "there is no Saw of width 4")]
    [InlineData("""{"t":1,"w":1,"m":1}""", "the value is missing")]
    [InlineData("""{"t":1,"w":1,"v":2}""", "the gate has no known operation")]
    [InlineData("""{"t":1,"w":1,"m":3,"v":0}""", "the multiplier is below 1")]
    [InlineData("""{"t":1,"w":1,"m":3,"v":2147483647}""", "the squad can grow past 5000")]
    [InlineData("""{"t":14,"w":1,"v":5001}""", "the enemy squad has more than 5000")]
    [InlineData("null", "the cell is missing")]
    public void An_unsound_cell_is_named_even_in_a_level_that_is_not_played(string cell, string fault) =>
        AssertRefused(
            $$"""[{"r":[]},{"r":[]},{"r":[{"o":[]},{"o":[{"t":0,"w":1},{{cell}}]}]}]""",
            $"level 3, row 2, cell 2: {fault}"
        );

    /// <summary>The game's own set has nothing to give way to, and its fault is the game's.</summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("not json", "The level set is refused: the text is unreadable")]
    public void An_unsound_set_of_the_games_own_stops_it_as_it_starts_and_says_where(string? remote, string? refusal)
    {
        var own = new RemoteConfigSettings
        {
            LevelsJson = """[{"r":[]},{"r":[]},{"r":[{"o":[{"t":15,"w":1},{"t":42,"w":1},{"t":15,"w":1}]}]}]""",
        };
        using var game = TestGame.OnTrack(
            ".",
            new()
            {
                Bindings = container =>
                {
                    container.BindInstance(own).OnlyInto<LevelBuilderImpl>();
                    container.BindInstance(own).OnlyInto<RemoteConfigFactory>();
                },
            }
        );
        var remoteFile = Path.Combine(game.DataFolder, "remote-config.json");
        // Without the remote file the restart must fall back on the unsound set bound above. The
        // second case puts back unreadable text, which has to be refused and logged before the
        // same fatal fault.
        File.Delete(remoteFile);
        if (remote is not null)
            File.WriteAllText(remoteFile, JsonSerializer.Serialize(new { levels = remote }));
        if (refusal is not null)
            game.ExpectError(refusal);

        game.AssertFatal(
            "The game's own level set is unsound, so it cannot start: level 3, row 1, cell 2: there is no type 42",
            () => game.Restart()
        );
        Assert.DoesNotContain(game.Log.Errors, error => error.Contains("is played"));
    }

    [Fact]
    public void Growth_is_judged_along_the_routes_that_a_player_can_take()
    {
        // The fault names the cell at which a route grows too far, so the first x20 passes and the
        // second is blamed. In the third set the /20 stands in a fourth cell and does not offset
        // the growth.
        AssertRefused(TrackNotation.LevelSet(["x20|.", ".|x20"]), "level 1, row 2, cell 3");
        AssertRefused(TrackNotation.LevelSet(["x20:2|_|x20"]), "level 1, row 1, cell 3");
        AssertRefused(TrackNotation.LevelSet(["x20", "_|.|_|/20", "x20"]), "level 1, row 3, cell 2");

        // Two x100 tiles side by side are alternatives and do not compound, and the /100 undoes
        // either one before the next x100.
        using var game = TestGame.OnTrack("x100|x100 /100 x100");
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Ten levels have indices 0 to 9, and the repeat covers the eight from 2 to 9. The expected
    /// values fit 2 + counter % 8: 10 gives 4, 15 gives 9 and 16 gives 2.
    /// </summary>
    [Theory]
    [InlineData(9, 9)]
    [InlineData(10, 4)]
    [InlineData(15, 9)]
    [InlineData(16, 2)]
    public void After_the_last_level_the_set_repeats_without_its_first_two(int counter, int index) =>
        Assert.Equal(index, LevelChoice.GetCurrentLevel(counter, maxLevels: 10));

    [Fact]
    public void A_negative_counter_plays_the_first_level() =>
        Assert.Equal(TrackOf(TestGame.AtLevel(0)), TrackOf(TestGame.AtLevel(-3)));

    private static void AssertRefused(string levels, string fault)
    {
        var game = TestGame.WithLevels(levels, new() { ExpectedErrors = [fault] });
        // The log is read before TrackOf, because TrackOf disposes the game.
        Assert.Single(game.Log.Errors);
        Assert.Equal(TrackOf(game), TrackOf(TestGame.AtLevel(1)));
    }

    private static List<(string, float)> TrackOf(TestGame game)
    {
        using (game)
            return game.Get<LevelBuilder>()
                .MovableObject.ConvertAll(tile => (tile.Transform.SceneObject.Name, tile.Transform.Position.Z));
    }
}
