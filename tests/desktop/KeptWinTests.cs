using System.Text.Json;

namespace Lumivex.Tests.Desktop;

/// <summary>The level-complete screen is where a desktop player stops, in any of the ways that end a program.</summary>
[Collection(Display.Name)]
[Trait("Category", "Slow")]
[Trait("Build", "Windows")]
public sealed class KeptWinTests : IDisposable
{
    private static readonly string Levels = TrackNotation.LevelSet([".", ".", "."]);

    private static readonly TestSetup Setup = new TestSetup
    {
        Saved = saved =>
        {
            saved.SetFlag("IsSignGDPR", true);
            saved.SetInt("Level", 1);
            saved.SetInt("ChestBoxProgress", 30);
        },
    }.WithLevels(Levels);

    private readonly GuidedPlayer _player = new(Setup);

    public enum Stop
    {
        CloseButton,

        /// <summary>SIGTERM, or for a Windows build Wine's taskkill.</summary>
        AskToEnd,
        Kill,
    }

    private RealProgram Program => _player.Program;
    private TestGame Twin => _player.Twin;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(Stop.CloseButton)]
    [InlineData(Stop.AskToEnd)]
    [InlineData(Stop.Kill)]
    public void A_level_left_on_its_screen_is_paid_once_and_the_next_start_is_at_the_next_level(Stop stop)
    {
        PlayToTheLevelCompleteScreen();
        // From the twin's save: a store opened on the running program's folder would tidy it under the program.
        var figure = FigureIn(Twin.Preferences);
        Assert.NotEqual((0, 0), figure);

        // Each end in order is 0. Wine's server, though, kills a process that is slow to be gone once it has begun to
        // end, and under heavy load the game's 0 then reads as SIGKILL's 137: there, what the program said must show no
        // failure, and the save and the events below are read as ever.
        switch (stop)
        {
            case Stop.CloseButton:
                Program.AssertEndedInOrder(Program.CloseWindow());
                break;
            case Stop.AskToEnd:
                Program.AssertEndedInOrder(Program.Close());
                break;
            case Stop.Kill:
                Program.Kill();
                break;
        }
        List<string> events = [.. ReportedEvents.In(Program.Output)];
        events.AddRange(StartTheNextLevel());

        var saved = new PreferenceStore(Program.DataFolder, Twin.Log);
        Assert.Equal((2, 200, 40), (saved.GetInt("Level"), saved.GetInt("Amount"), saved.GetInt("ChestBoxProgress")));
        Assert.Equal(figure, FigureIn(saved));
        Assert.Equal(["Level Started 2", "Level Finished 2 0 0", "Level Started 3"], events);
    }

    [Fact]
    public void A_start_killed_the_moment_it_reports_the_win_has_reported_it_once()
    {
        PlayToTheLevelCompleteScreen();
        Program.Kill();
        List<string> events = [.. ReportedEvents.In(Program.Output)];

        // The start that pays, killed as soon as it says that it has reported; then one killed as its window shows.
        Program.Start();
        Program.WaitForLine("Event \"Level Finished\"");
        Program.Kill();
        events.AddRange(ReportedEvents.In(Program.Output));
        Program.Open();
        Program.Kill();
        events.AddRange(ReportedEvents.In(Program.Output));

        events.AddRange(StartTheNextLevel());

        var saved = new PreferenceStore(Program.DataFolder, Twin.Log);
        Assert.Equal((2, 200, 40), (saved.GetInt("Level"), saved.GetInt("Amount"), saved.GetInt("ChestBoxProgress")));
        Assert.False(saved.HasKey("PendingWin"));
        Assert.Equal(["Level Started 2", "Level Finished 2 0 0", "Level Started 3"], events);
        Assert.Equal(
            ["Level Started 2", "Level Finished 2", "Level Started 3"],
            Program.RecordOf("product").Where(line => line.StartsWith("Level "))
        );
        Assert.Equal(["Start level_002", "Complete level_002", "Start level_003"], Program.RecordOf("progression"));
    }

    private void PlayToTheLevelCompleteScreen()
    {
        File.WriteAllText(Program.PathOf("remote-config.json"), JsonSerializer.Serialize(new { levels = Levels }));
        File.WriteAllText(
            Program.PathOf("preferences.json"),
            """{"IsSignGDPR": 1, "Level": 1, "ChestBoxProgress": 30}"""
        );
        Program.Open();
        _player.Press("ButtonStartGame");
        Assert.Equal(Outcome.Finished, Twin.RunToEnd());
        _player.See("DiamondResult");
        Assert.Equal("+200", Twin.TextOf("DiamondResult"));
    }

    /// <summary>Starts the program again and plays into the next level, where the window must show the win paid.</summary>
    /// <returns>The events of that run.</returns>
    private List<string> StartTheNextLevel()
    {
        // The twin comes back too, and shows what the window must show, where it differs from the level unpaid.
        Program.Open();
        Twin.Restart();
        using var unpaid = new TestGame(Setup);
        _player.See("TextLevelNumber", unlike: unpaid);
        _player.See("PanelDiamondNumber", unlike: unpaid);
        Assert.Equal(("LEVEL 3", 200), (Twin.TextOf("TextLevelNumber"), Twin.Counter));
        _player.Press("ButtonStartGame");
        Program.WaitForLine("Level Started");
        Program.AssertEndedInOrder(Program.Close());
        return ReportedEvents.In(Program.Output);
    }

    private static (int, int) FigureIn(PreferenceStore saved) =>
        (saved.GetInt("CurrentFillingFigureNumber"), saved.GetInt("FillingFinishUnitsCount"));
}
