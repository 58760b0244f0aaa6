/*
 * Drives the real program and its headless twin through consent, the tutorial, a purchase, the
 * sound switch and further levels until one is lost, then closes the program and starts it again.
 * GuidedPlayer makes each move in both, and waits for the window to show what the twin shows.
 * Expected values come from the twin, while events come from the program's output and saved values
 * from its data folder. The helpers depend on their order, as each starts on the screen where the
 * one before ended.
 */
namespace Lumivex.Tests.Desktop;

/// <summary>A new player's first minutes in the real window: by the mouse, and by what the window shows.</summary>
[Collection(Display.Name)]
[Trait("Category", "Slow")]
[Trait("Build", "Windows")]
public sealed class JourneyTests : IDisposable
{
    private readonly GuidedPlayer _player = new();

    private RealProgram Program => _player.Program;
    private TestGame Twin => _player.Twin;
    private List<string> Events => ReportedEvents.In(Program.Output);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_new_player_plays_the_whole_loop_and_finds_it_all_again()
    {
        Program.Open();
        _player.Press("ButtonPlay");
        PlayTheTutorial();
        var reward = int.Parse(Twin.TextOf("DiamondResult"));
        _player.Press("ButtonNextLevel");
        BuyAUnit();
        SwitchTheSoundOff();
        // Which level is lost is not fixed here, so the expected events are built from the
        // returned number. For 4, the range gives levels 2 and 3 as won.
        var failed = IdleUntilALevelFails();
        _player.Press("ButtonRestart");
        _player.See("ButtonStartGame");
        Program.AssertEndedInOrder(Program.Close());

        Assert.Equal(
            [
                "Consent Window Shown",
                "Consent Received",
                "Level Started 0",
                "Level Started 1",
                "Level Finished 1 0 0",
                $"Increased Improvement Squad 2 1 {reward - 100}",
                "Sound Changed off",
                .. Enumerable
                    .Range(2, failed - 2)
                    .SelectMany(level => new[] { $"Level Started {level}", $"Level Finished {level} 0 0" }),
                $"Level Started {failed}",
                $"Level Failed {failed} lose 0",
            ],
            Events
        );

        // Read before the second start, to be compared with what the program itself has saved.
        var amount = Twin.Saved.Amount;
        Program.Open();
        Twin.Restart();
        _player.Press("ButtonStartGame");
        // Closing sooner could end the program before the event that is checked below has been
        // written.
        Program.WaitForLine("Level Started");
        Program.AssertEndedInOrder(Program.Close());

        // The store is opened only after the program has closed, because opening it can change the
        // folder. The default of 1 for IsSound means that a 0 must really have been saved.
        var saved = new PreferenceStore(Program.DataFolder, Twin.Log);
        Assert.Equal($"Level Started {failed}", Events[0]);
        Assert.Equal((amount, 0), (saved.GetInt("Amount"), saved.GetInt("IsSound", 1)));
        Assert.Contains("\"currentLevel\":2", saved.GetString("TSquadImprovement"));
    }

    private void PlayTheTutorial()
    {
        _player.Press("ButtonStartGame");
        foreach (var side in new[] { Side.Right, Side.Left, Side.Right })
        {
            // The squad stands still while the tutorial waits for a swipe, so the program and the
            // twin can differ in pace without the swipe landing elsewhere.
            Twin.RunUntil(() => Twin.Squad.Speed == 0);
            _player.See("ArrowImage");
            _player.Swipe(side);
        }
        Assert.Equal(Outcome.Finished, Twin.RunToEnd());
        _player.See("LevelCompleted");
    }

    private void BuyAUnit()
    {
        _player.Press("ButtonSquadUp");
        var count = Twin.Squad.Squad.Transform.SceneObject.RequireComponentInChildren<WorldText>();
        // The count is a text in the world, not on the canvas, so it has no screen rectangle. Its
        // position is projected through the camera and a square of 80 pixels around it is
        // compared. "SquadCount" only names the picture.
        var center = Camera.MainOf(Twin.Scene)!.WorldToScreen(count.Transform.Position).XY;
        _player.See("SquadCount", () => new(center - new Vector2(40), new Vector2(80)));
        Assert.Equal("6", count.Text);
    }

    private void SwitchTheSoundOff()
    {
        _player.Press("ButtonSettings");
        _player.Press("ToggleSound");
        _player.Press("ButtonClose");
    }

    /// <returns>The number of the level that was lost.</returns>
    private int IdleUntilALevelFails()
    {
        while (true)
        {
            _player.Press("ButtonStartGame");
            // RunToEnd moves only the twin. The program plays the level at its own pace, and the
            // next Press waits until its window has caught up. Saved.Level counts the levels won,
            // so the lost one is the next number.
            if (Twin.RunToEnd() == Outcome.Failed)
                return Twin.Saved.Level + 1;
            _player.Press("ButtonNextLevel");
        }
    }
}
