using static Lumivex.Tests.Game.GameUi.Popups.ChestPlay;

namespace Lumivex.Tests.Game.GameUi.Settings;

public sealed class PrivacyNoticeTests
{
    /// <summary>
    /// Two clicks that reach one frame, as on a slow machine: the settings button, then the track. The run used to
    /// start under the settings window, from which the notice could then be opened above the level's end.
    /// </summary>
    [Fact]
    public void Settings_opened_in_the_frame_that_starts_the_run_never_show_over_it()
    {
        using var game = Start(keys: 2, rows: ". key .");
        ClickInOneFrame(game, game.Find("ButtonSettings").Rect.ScreenRect.Center, Screen.Size / 2);

        game.RunUntil(() =>
        {
            Assert.False(game.Shows("PanelSettingsWindow") || game.Shows("PanelGDPRWindow"));
            return game.Outcome == Outcome.Finished;
        });
        game.Press("FinalScreen/ButtonNextLevel");
        game.RunUntil(() =>
        {
            Assert.False(game.Shows("PanelGDPRWindow"));
            return game.Events.Exists(report => report.StartsWith("Chest Room Shown"));
        });
        Assert.Equal("Level Started {level: 2}", game.Events[0]);
    }

    private static void ClickInOneFrame(TestGame game, params Vector2[] pixels)
    {
        foreach (var pixel in pixels)
        {
            game.Host.Input.Push(PointerAction.Down, pixel);
            game.Host.Input.Push(PointerAction.Up, pixel);
        }
        game.RunFrames(1);
    }
}
