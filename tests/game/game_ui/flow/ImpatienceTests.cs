/*
 * Clicks made too early must not start a run: the tests click where a start screen lies and take
 * the visible StartGuide as the sign that no run has begun.
 */
namespace Lumivex.Tests.Game.GameUi.Flow;

public sealed class ImpatienceTests
{
    [Theory]
    [InlineData("ButtonSettings", "PanelSettingsWindow/ButtonClose")]
    [InlineData("ButtonStartGame", "FailScreen/ButtonRestart")]
    public void A_double_click_that_leaves_a_screen_does_not_start_the_run_behind_it(string enter, string leave)
    {
        using var game = TestGame.OnTrack(". -9 . .");
        game.Press(enter);
        game.RunSeconds(4);
        var spot = game.Find(leave).Rect.ScreenRect.Center;

        game.Click(spot);
        game.RunSeconds(0.2f);
        game.Click(spot + new Vector2(4, -2));
        game.RunSeconds(0.3f);
        Assert.True(game.Shows("StartGuide"));

        // Half a second after the first click the same spot starts the run, so only timing held
        // the second click back.
        game.Click(spot);
        Assert.False(game.Shows("StartGuide"));
    }

    [Fact]
    public void A_click_on_an_upgrade_that_has_yet_to_pop_in_does_not_start_the_run()
    {
        using var game = TestGame.OnTrack(". . . .");
        game.Scene.Reload();
        game.RunSeconds(0.4f);

        game.Click("ButtonSquadUp");

        Assert.True(game.Shows("StartGuide"));
    }
}
