/*
 * Wins two levels and buys a squad upgrade while a folder occupies the name of the save's
 * temporary file, then removes the folder and checks the save and the reported events. The
 * player's presses drive the program, while Twin, a TestGame with the same start, runs the levels
 * to their end and supplies the expected amount. Events of unsaved progress must stay back until a
 * save succeeds, and then come out in order.
 */
using System.Text.Json;

namespace Lumivex.Tests.Desktop;

/// <summary>The real program on a disk that refuses the save for a while, and then takes it again.</summary>
[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class RefusedSaveWindowTests : IDisposable
{
    private static readonly string Levels = TrackNotation.LevelSet([".", "+5", ".", "."]);

    /// <summary>
    /// These three values must match the preferences.json that the test writes, or the twin's
    /// amount would drift from the program's.
    /// </summary>
    private readonly GuidedPlayer _player = new(
        new TestSetup
        {
            Saved = saved =>
            {
                saved.SetFlag("IsSignGDPR", true);
                saved.SetInt("Level", 5);
                saved.SetInt("Amount", 1000);
            },
        }.WithLevels(Levels)
    );

    private RealProgram Program => _player.Program;
    private TestGame Twin => _player.Twin;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void What_was_won_and_bought_while_the_disk_refused_is_saved_and_reported_once_it_takes_writes_again()
    {
        File.WriteAllText(Program.PathOf("remote-config.json"), JsonSerializer.Serialize(new { levels = Levels }));
        File.WriteAllText(Program.PathOf("preferences.json"), """{"IsSignGDPR": 1, "Level": 5, "Amount": 1000}""");
        Program.Open();
        // Root may write anywhere, but not replace a folder with a file.
        var refusal = Directory.CreateDirectory(Program.PathOf("preferences.json.tmp"));
        for (var won = 0; won < 2; won++)
        {
            _player.Press("ButtonStartGame");
            Assert.Equal(Outcome.Finished, Twin.RunToEnd());
            _player.Press("ButtonNextLevel");
        }
        _player.Press("ButtonSquadUp");
        _player.See("PanelDiamondNumber");
        Program.WaitForLine("Progress cannot be saved");
        // The file still holds the starting values after two wins and a purchase, and no finished
        // level has been reported.
        Assert.Equal((5, 1000), SavedLevelAndAmount());
        Assert.DoesNotContain(Program.Output, line => line.Contains("Level Finished"));

        refusal.Delete();
        Program.WaitForLine("Progress is saved again.");
        Program.WaitForLine("Increased Improvement Squad");
        // Killing the program gives it no chance to save on its way out, so the checks below see
        // only what was on disk by then.
        Program.Kill();

        // Two wins take the saved level from 5 to 7. Events name the level one higher than the
        // saved number, so the first level, played with 5 saved, is reported as 6.
        Assert.Equal((7, Twin.Saved.Amount), SavedLevelAndAmount());
        Assert.Single(Program.Output, line => line.Contains("Progress cannot be saved"));
        Assert.Equal(
            [
                "Level Started 6",
                "Level Finished 6 0 0",
                "Level Started 7",
                "Level Finished 7 0 0",
                $"Increased Improvement Squad 2 1 {Twin.Saved.Amount}",
            ],
            ReportedEvents.In(Program.Output)
        );
        Assert.Equal(
            [
                "Level Started 6",
                "Level Finished 6",
                "Level Started 7",
                "Level Finished 7",
                "Increased Improvement Squad",
            ],
            Program.RecordOf("product")
        );
        Assert.Equal(
            ["Start level_006", "Complete level_006", "Start level_007", "Complete level_007"],
            Program.RecordOf("progression")
        );
    }

    private (int, int) SavedLevelAndAmount()
    {
        using var saved = JsonDocument.Parse(File.ReadAllText(Program.PathOf("preferences.json")));
        return (saved.RootElement.GetProperty("Level").GetInt32(), saved.RootElement.GetProperty("Amount").GetInt32());
    }
}
