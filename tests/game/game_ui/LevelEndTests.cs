/*
 * Checks what a finished or failed level pays, shows and saves, and that its buttons lead on just
 * once. Finished plays a short track to the end and waits for the final screen, so its callers
 * begin with that screen open. ButtonsOf lists the buttons that can be seen on a screen.
 */
using Packages.Scripts.Runtime.Diamonds;
using Quorvel.Games.Lumivex.Runtime.UI.ScreenControls;
using Quorvel.Games.Lumivex.Runtime.UI.Screens;

namespace Lumivex.Tests.Game.GameUi;

public sealed class LevelEndTests
{
    [Fact]
    public void A_finished_level_pays_what_it_shows_and_leads_to_the_next()
    {
        using var game = Finished(
            ". . crystal .",
            saved =>
            {
                saved.SetInt("Amount", 1000);
                saved.SetInt("ChestBoxProgress", 30);
                saved.SetString("TIncomeImprovement", """{"currentLevel":2}""");
            }
        );
        Assert.Equal("+270", game.TextOf("DiamondResult"));
        Assert.Equal(["ButtonNextLevel"], ButtonsOf(game, "FinalScreen"));

        game.Press("ButtonNextLevel");
        // Fetched right after the press, inactive ones included, because the diamonds are checked
        // once more after they are destroyed.
        var diamonds = game.Find("Canvas").GetAllInChildren<FlyingDiamond>(includeInactive: true);
        game.RunSeconds(1.4f);
        // The diamonds are still on their way, so the counter has not moved yet.
        Assert.Equal((25, 1000), (diamonds.Length, game.Counter));

        game.RunSeconds(1.5f);
        // The counter now holds 1000 + 270, and the chest has gone from 30 to 40 percent.
        Assert.Equal((1270, "40%"), (game.Counter, game.TextOf("PanelChestBoxProgress")));
        Assert.All(
            diamonds,
            diamond =>
            {
                Assert.True(diamond.IsDestroyed);
                // The last position of each diamond must lie on the counter's icon, so none
                // vanished on the way.
                Assert.True(
                    game.Find("PanelDiamondNumber/Image").Rect.Covers(Canvas.WorldToScreen(diamond.Transform.Position))
                );
            }
        );

        game.RunSeconds(0.3f);
        // The next level is up and the counter unchanged: the reward was not added again on
        // loading.
        Assert.Equal(("LEVEL 3", 1270), (game.TextOf("TextLevelNumber"), game.Counter));
        Assert.Equal(["Level Started 2", "Level Finished 2 0 0"], game.Events);
    }

    [Fact]
    public void A_level_is_left_once_and_closing_right_after_the_press_loses_nothing()
    {
        using var game = Finished();
        // This button is hidden here, so it is switched on to offer a second way out of the
        // screen.
        game.Find("FinalScreen/ButtonNoThanks").SetActive(true);
        game.Press("ButtonNextLevel");
        game.Press("ButtonNextLevel");
        game.Press("ButtonNoThanks");
        game.Restart();

        // Three presses pay once: 200 diamonds, one level and 10 points of the chest. The restart
        // comes with no wait, so all of it must be saved at the press itself.
        Assert.Equal((200, 2, 10), (game.Saved.Amount, game.Saved.Level, game.Saved.ChestBoxProgress));
    }

    [Fact]
    public void A_failed_level_is_restarted_with_nothing_gained()
    {
        using var game = TestGame.OnTrack(". . -9 .");
        var leavings = 0;
        game.Get<ScreensController>().SubscribeAction(() => leavings++);
        game.Tap();
        Assert.False(game.Shows("TextLevelNumber"));
        Assert.Equal(Outcome.Failed, game.RunToEnd());
        game.RunSeconds(1.5f);
        Assert.Equal((true, false), (game.Shows("TextLevelNumber"), game.Shows("PanelDiamondNumber")));
        Assert.Equal(["ButtonRestart"], ButtonsOf(game, "FailScreen"));

        game.Press("ButtonRestart");
        game.Press("ButtonStartGame");

        // One press of restart leaves the screen once and gives back the full squad of five.
        Assert.Equal((1, 5, 0, 0), (leavings, game.Units, game.Saved.Amount, game.Saved.ChestBoxProgress));
        Assert.Equal(["Level Started 2", "Level Failed 2 lose 0", "Level Started 2"], game.Events);
    }

    [Theory]
    [InlineData(200, 5, "+1000")]
    [InlineData(3, 2, "+6")]
    public void The_multiplied_reward_counts_up_to_its_exact_amount(int reward, int multiplier, string shown)
    {
        using var game = Finished();
        var screen = game.Get<CustomFinalScreen>();
        screen.SetReward(reward);
        // The second call must replace the 9, not add to it or multiply with it.
        screen.SetMultiplier(9);
        screen.SetMultiplier(multiplier);
        screen.AddMultiplierReward();
        game.RunSeconds(2);

        Assert.Equal(
            (shown, $"GET x{multiplier}"),
            (game.TextOf("DiamondResult"), game.TextOf("FinalScreen/ButtonGetX"))
        );
        // The event carries the exact product, such as 200 * 5 = 1000, and so must the text once
        // it has counted up.
        Assert.Equal($"More Crystals Received {reward * multiplier}", game.Events[^1]);
    }

    private static TestGame Finished(string rows = ". .", Action<PreferenceStore>? saved = null)
    {
        var game = TestGame.OnTrack(rows, new() { Saved = saved });
        game.Tap();
        Assert.Equal(Outcome.Finished, game.RunToEnd());
        // Gives the final screen time to appear. The caller owns the game and disposes it.
        game.RunSeconds(1.5f);
        return game;
    }

    private static IEnumerable<string> ButtonsOf(TestGame game, string screen) =>
        game.Find(screen).GetAllInChildren<Button>().Select(button => button.SceneObject.Name);
}
