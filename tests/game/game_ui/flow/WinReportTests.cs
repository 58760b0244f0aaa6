namespace Lumivex.Tests.Game.GameUi.Flow;

/// <summary>A won level is reported only once its payment is saved, so that no end of the game reports it twice.</summary>
public sealed class WinReportTests
{
    private const string Finished = "Level Finished {level: 2, resultStars: 0, result: null, ratingPosition: 0}";

    public enum Report
    {
        /// <summary>The game was ended on the level-complete screen, and the next start pays and reports.</summary>
        AtTheStartThatPays,

        /// <summary>NEXT has paid, and the report follows as the next level loads.</summary>
        AfterNext,
    }

    [Theory]
    [InlineData(Report.AtTheStartThatPays, Cut.AsTheProductServiceGetsIt, 0, 0)]
    [InlineData(Report.AtTheStartThatPays, Cut.AfterTheProductService, 1, 0)]
    [InlineData(Report.AtTheStartThatPays, Cut.AfterTheProgressionService, 1, 1)]
    [InlineData(Report.AfterNext, Cut.AsTheProductServiceGetsIt, 0, 0)]
    [InlineData(Report.AfterNext, Cut.AfterTheProductService, 1, 0)]
    [InlineData(Report.AfterNext, Cut.AfterTheProgressionService, 1, 1)]
    public void A_kill_in_the_middle_of_its_report_never_makes_it_twice(
        Report report,
        Cut cut,
        int finishedInTheProductRecord,
        int completedInTheProgressionRecord
    )
    {
        var cutShort = new CutShort("Level Finished", ProgressionStatus.Complete);
        using var game = TestGame.OnTrack(
            ". . .",
            new() { Saved = saved => saved.SetInt("ChestBoxProgress", 30), Services = cutShort.Around }
        );
        game.Tap();
        Assert.Equal(Outcome.Finished, game.RunToEnd());
        game.RunSeconds(1.5f);
        Assert.Equal("+200", game.TextOf("DiamondResult"));

        cutShort.Arm(cut, game);
        if (report == Report.AtTheStartThatPays)
            game.Kill();
        else
            game.Press("ButtonNextLevel");
        game.RunUntil(() => cutShort.Left is not null, maxSeconds: 5);
        game.Kill(cutShort.Left!);
        // Whatever else falls on the starts that follow.
        game.Kill();
        game.Restart();
        game.RunUntilPlayable();
        game.Tap();

        Assert.Equal((2, 200, 40), (game.Saved.Level, game.Saved.Amount, game.Saved.ChestBoxProgress));
        Assert.False(game.Preferences.HasKey("PendingWin"));
        Assert.Equal(
            [
                "Level Started {level: 2}",
                .. Enumerable.Repeat(Finished, finishedInTheProductRecord),
                "Level Started {level: 3}",
            ],
            game.EventsGivenTo("product").Where(line => line.StartsWith("Level "))
        );
        Assert.Equal(
            [
                "Start {id: level_002}",
                .. Enumerable.Repeat("Complete {id: level_002}", completedInTheProgressionRecord),
                "Start {id: level_003}",
            ],
            game.EventsGivenTo("progression").Where(line => line != "Initialized")
        );
    }
}
