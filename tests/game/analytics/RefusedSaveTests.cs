/*
 * Blocks the save file, plays on, then lifts the block and kills the game, so that what is read
 * afterwards comes from the disk. Refusal does the blocking from its construction until End. The
 * tests compare the state shown on screen during the refusal with the state after the restart, and
 * the full event lists with what was played.
 */
namespace Lumivex.Tests.Game.Analytics;

/// <summary>
/// While the disk refuses the save, what the game reports waits for it, and keeps the meaning that it had when it was
/// sent. The save gets there by itself once the disk takes writes again.
/// </summary>
public sealed class RefusedSaveTests
{
    /// <summary>
    /// The starting amount covers a purchase, and the save error is declared because the host would
    /// otherwise count it as a failure.
    /// </summary>
    private static readonly TestSetup Setup = new()
    {
        Saved = saved => saved.SetInt("Amount", 1000),
        ExpectedErrors = ["Progress cannot be saved"],
    };

    /// <summary>
    /// The stored level 5 is played as level 6, so three wins give 6, 7 and 8 and leave 8 stored,
    /// with level 9 under way.
    /// </summary>
    [Fact]
    public void Levels_won_while_the_disk_refuses_are_each_reported_once_and_in_order_with_their_own_number()
    {
        using var game = TestGame.WithLevels(TrackNotation.LevelSet([".", "+5", ".", "."]), Setup, level: 5);
        using var refusal = new Refusal(game);
        for (var won = 0; won < 3; won++)
        {
            game.Win();
            game.RunSeconds(1.5f);
            game.Press("ButtonNextLevel");
            game.RunUntilPlayable();
        }
        // Taken before the block is lifted, this is what the player has seen and what must survive
        // the kill.
        var shown = (game.Saved.Level, game.Counter);
        Assert.Equal(8, shown.Level);
        game.Tap();
        game.RunSeconds(1);
        // A finish that was sent now could be sent again if the game died before its save.
        Assert.DoesNotContain(game.EventsGivenTo("product"), line => line.StartsWith("Level Finished"));

        refusal.End();
        // Nothing in the game is pressed here; the time alone lets the save be tried again.
        game.RunSeconds(1.5f);
        game.Kill();

        Assert.Equal(shown, (game.Saved.Level, game.Saved.Amount));
        // Kill starts the game anew, which accounts for the second "Session Started" at the end of
        // the list.
        Assert.Equal(
            [
                "Session Started",
                .. new[] { 6, 7, 8 }.SelectMany(level =>
                    new[]
                    {
                        $"Level Started {{level: {level}}}",
                        $"Level Finished {{level: {level}, resultStars: 0, result: null, ratingPosition: 0}}",
                    }
                ),
                "Level Started {level: 9}",
                "Session Started",
            ],
            game.EventsGivenTo("product")
        );
        Assert.Equal(
            [
                "Initialized",
                .. new[] { 6, 7, 8 }.SelectMany(level =>
                    new[] { $"Start {{id: level_00{level}}}", $"Complete {{id: level_00{level}}}" }
                ),
                "Start {id: level_009}",
                "Initialized",
            ],
            game.EventsGivenTo("progression")
        );
    }

    /// <summary>
    /// The purchase costs 100 of the 1000 and adds one unit to the 5 at the start, so 900 and 6
    /// must be found after the kill.
    /// </summary>
    [Fact]
    public void A_purchase_made_while_the_disk_refuses_is_kept_with_its_event_once_the_disk_is_back_by_itself()
    {
        using var game = TestGame.AtLevel(1, Setup);
        // Declared after the game, so it is disposed first and the folder is gone before the game
        // shuts down.
        using var refusal = new Refusal(game);
        game.Press("ButtonSquadUp");
        game.RunSeconds(1);
        Assert.Equal(900, game.Counter);

        refusal.End();
        game.RunSeconds(1.5f);
        game.Kill();

        Assert.Equal((6, 900), (game.Units, game.Saved.Amount));
        Assert.Equal(
            ["Increased Improvement Squad {Improvement level: 2, Squad unit count: 1, Amount: 900}"],
            game.EventsGivenTo("product").Where(line => line.StartsWith("Increased"))
        );
        Assert.Single(game.Log.Messages, "Progress is saved again.".Equals);
    }

    /// <summary>A folder in the place of the save's temporary file, which even a user who may write anywhere cannot replace.</summary>
    private sealed class Refusal(TestHost host) : IDisposable
    {
        private readonly DirectoryInfo _folder = Directory.CreateDirectory(
            Path.Combine(host.DataFolder, "preferences.json.tmp")
        );

        public void End()
        {
            if (_folder.Exists)
                _folder.Delete();
            // Exists answers from remembered state. Refreshing it lets Dispose, which calls End
            // again, see that the folder is gone instead of deleting it a second time.
            _folder.Refresh();
        }

        public void Dispose() => End();
    }
}
