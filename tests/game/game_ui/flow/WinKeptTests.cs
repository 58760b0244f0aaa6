/*
 * Ends the game at different moments around a win and checks that later starts bring the player to
 * the next level with one payment and one report. The main test brings a run to the chosen moment,
 * ends the game twice, and compares the save, the HUD, the events and the finish's figure after
 * each start. Two further tests cover a debug step that passes over the win and a saved PendingWin
 * that cannot be read.
 */
using Lumivex.Tests.Game.GameUi.Missions;

namespace Lumivex.Tests.Game.GameUi.Flow;

/// <summary>A won level survives whatever ends the game before the player has gone on from it.</summary>
public sealed class WinKeptTests
{
    private const string Finished = "Level Finished {level: 2, resultStars: 0, result: \"\", ratingPosition: 0}";

    public enum Moment
    {
        /// <summary>The figure is full and celebrates; the level-complete screen is yet to come.</summary>
        FigureFull,
        OnTheScreen,

        /// <summary>Paid, but not yet reported.</summary>
        JustAfterNext,
    }

    [Theory]
    [InlineData(Moment.FigureFull, Ending.Close)]
    [InlineData(Moment.FigureFull, Ending.Kill)]
    [InlineData(Moment.OnTheScreen, Ending.Close)]
    [InlineData(Moment.OnTheScreen, Ending.Kill)]
    [InlineData(Moment.JustAfterNext, Ending.Close)]
    [InlineData(Moment.JustAfterNext, Ending.Kill)]
    public void The_next_start_is_at_the_next_level_paid_and_reported_once(Moment moment, Ending ending)
    {
        var fillsTheFigure = moment == Moment.FigureFull;
        using var game = TestGame.OnTrack(
            ". . .",
            new()
            {
                Saved = saved =>
                {
                    saved.SetInt("ChestBoxProgress", 30);
                    // As many as fit while one place stays free, so that the first runner in fills the figure.
                    saved.SetInt("FillingFinishUnitsCount", fillsTheFigure ? 1000 : 0);
                },
            }
        );
        game.Tap();
        if (fillsTheFigure)
        {
            // Stops as soon as the figure's number steps on. The outcome must still be open here,
            // or the test would end the game later than the moment it is meant for.
            game.RunUntil(() => game.Saved.CurrentFillingFigureNumber == 1);
            Assert.Equal(Outcome.Open, game.Outcome);
        }
        else
        {
            Assert.Equal(Outcome.Finished, game.RunToEnd());
            game.RunSeconds(1.5f);
            Assert.Equal("+200", game.TextOf("DiamondResult"));
        }
        if (moment == Moment.JustAfterNext)
        {
            game.Press("ButtonNextLevel");
            // Long enough to be paid, but short of the 3 seconds after which the press is followed
            // by the report.
            game.RunSeconds(1);
        }
        // Noted before the game ends, so that a start which counted the finish's runners again
        // would show as a difference.
        var figure = FigureOf(game);

        // The first start settles the win, and the second shows that it is not settled again. The
        // events gather across starts, so a repeated report would lengthen the list.
        for (var start = 0; start < 2; start++)
        {
            game.End(ending);
            game.RunUntilPlayable();

            Assert.Equal((2, 200, 40), (game.Saved.Level, game.Saved.Amount, game.Saved.ChestBoxProgress));
            Assert.Equal(("LEVEL 3", 200), (game.TextOf("TextLevelNumber"), game.Counter));
            Assert.Equal(figure, FigureOf(game));
            Assert.Equal(["Level Started {level: 2}", Finished], game.Events);
        }
        game.OpenMissions();
        Assert.Equal("1/3 0/2 1/2", game.MissionStates);
        game.CloseMissions();

        game.Tap();
        Assert.Equal(["Level Started {level: 2}", Finished, "Level Started {level: 3}"], game.Events);
        // The product service receives null where the game's own event list has an empty result,
        // so the expected line is adapted before exactly one match is required.
        Assert.Single(game.EventsGivenTo("product"), Finished.Replace("\"\"", "null").Equals);
        Assert.Equal(
            ["Start {id: level_002}", "Complete {id: level_002}", "Start {id: level_003}"],
            game.EventsGivenTo("progression").Where(line => line != "Initialized")
        );
    }

    [Fact]
    public void A_debug_step_on_the_screen_takes_the_win_along_with_its_level()
    {
        using var game = TestGame.OnTrack(". .");
        // A debug build's scene has its own already, and a second would step twice.
        if (game.Scene.FindComponent<Quorvel.Games.Lumivex.AdminPanel>() is null)
            game.Scene.Add(Node("Admin", new Quorvel.Games.Lumivex.AdminPanel()));
        game.Win();
        game.RunSeconds(1.5f);

        game.Host.Input.PressKey('N');
        game.RunFrames(2);
        game.RunUntilPlayable();

        // The level steps from 1 to 2, but no reward, chest progress or finish report comes with
        // it.
        Assert.Equal((2, 0, 0), (game.Saved.Level, game.Saved.Amount, game.Saved.ChestBoxProgress));
        Assert.Equal(["Level Started {level: 2}"], game.Events);
    }

    [Fact]
    public void An_unreadable_pending_win_is_reported_and_dropped()
    {
        // The JSON breaks off after its first value, so it cannot be parsed. The game must still
        // start, at the same level and unpaid.
        using var game = TestGame.AtLevel(
            1,
            new() { Saved = saved => saved.SetString("PendingWin", "{\"Level\": 1,") }
        );

        Assert.Equal((1, 0), (game.Saved.Level, game.Saved.Amount));
        Assert.Single(game.Log.Messages, line => line.StartsWith("The saved PendingWin is unreadable"));
    }

    private static (int, int) FigureOf(TestGame game) =>
        (game.Saved.CurrentFillingFigureNumber, game.Saved.FillingFinishUnitsCount);
}
