/*
 * Plays levels to their end and checks what follows: the reward shown, the diamonds flown, the
 * wallet, the chest progress, the reported events and the load of the next level. Many tests take
 * a won level from Finished, which returns with the level-complete screen up, then press a button
 * and let game time pass before they read the screen or the save. Saved levels count from zero
 * while the label and the events count from one, so a run at saved level 1 is reported as level 2.
 */
using Packages.Scripts.Runtime.Diamonds;
using Quorvel.Games.Lumivex.Runtime.UI.ScreenControls;
using Quorvel.Games.Lumivex.Runtime.UI.Screens;

namespace Lumivex.Tests.Game.GameUi.Flow;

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
        // The finish's 100, 20 for income level 2, 50 for the one crystal and the last 100 make
        // 270.
        Assert.Equal("+270", game.TextOf("DiamondResult"));
        Assert.Equal(["ButtonNextLevel"], ButtonsOf(game, "FinalScreen"));

        game.Press("ButtonNextLevel");
        // Collected before more time runs, inactive ones included, so that the same objects can
        // still be examined after they have landed and been destroyed.
        var diamonds = game.Find("Canvas").GetAllInChildren<FlyingDiamond>(includeInactive: true);
        game.RunSeconds(1.4f);
        Assert.Equal((25, 1000), (diamonds.Length, game.Counter));

        // The counter holds its old 1000 for the first 1.4 seconds and has the whole 270 by 2.9,
        // when the chest has also gone from 30 to 40.
        game.RunSeconds(1.5f);
        Assert.Equal((1270, "40%"), (game.Counter, game.TextOf("PanelChestBoxProgress")));
        Assert.All(
            diamonds,
            diamond =>
            {
                Assert.True(diamond.IsDestroyed);
                Assert.True(
                    game.Find("PanelDiamondNumber/Image").Rect.Covers(Canvas.WorldToScreen(diamond.Transform.Position))
                );
            }
        );

        game.RunSeconds(0.3f);
        Assert.Equal(("LEVEL 3", 1270), (game.TextOf("TextLevelNumber"), game.Counter));
        Assert.Equal(
            ["Level Started {level: 2}", "Level Finished {level: 2, resultStars: 0, result: \"\", ratingPosition: 0}"],
            game.Events
        );
    }

    /// <summary>The finish's 100, the income bonus of the upgrade's level, 50 a diamond picked up, and 100.</summary>
    [Theory]
    [InlineData(1, ". .", 200)]
    [InlineData(11, ". crystal .", 660)]
    [InlineData(30, ". crystal crystal .", 5346)]
    public void The_reward_reads_the_income_and_the_diamonds_of_the_run(int incomeLevel, string rows, int reward)
    {
        using var game = Finished(
            rows,
            saved => saved.SetString("TIncomeImprovement", $$"""{"currentLevel":{{incomeLevel}}}""")
        );
        Assert.Equal($"+{reward}", game.TextOf("DiamondResult"));

        game.Press("ButtonNextLevel");
        Assert.Equal(reward, game.Saved.Amount);
    }

    /// <summary>
    /// The sum before the multiplier is the finish's reward plus 270. So 155 gives 425 x 1.5 =
    /// 637.5, paid as 637, and 3 gives 273 x 0.75 = 204.75, paid as 204. Rounding to the nearest
    /// would give 205 in the second case. The third, 300 x 0.7, must stay a whole 210.
    /// </summary>
    [Theory]
    [InlineData(155, 1.5f, 637)]
    [InlineData(3, 0.75f, 204)]
    [InlineData(30, 0.7f, 210)]
    public void A_multiplied_reward_drops_its_fraction_on_the_screen_and_in_the_wallet(
        int reward,
        float multiplier,
        int paid
    )
    {
        // Income 20 and three crystals of 50 join the finish's reward and the base 100 before the multiplier, which
        // acts in single precision: 0.7 as a float is a little less than 0.7, but not enough to cost a diamond.
        using var game = TestGame.OnTrack(
            ". crystal crystal crystal .",
            new()
            {
                Saved = saved => saved.SetString("TIncomeImprovement", """{"currentLevel":2}"""),
                Bindings = SwappedFinish.Paying(reward, multiplier),
            }
        );
        game.Win();
        game.RunSeconds(1.5f);
        Assert.Equal($"+{paid}", game.TextOf("DiamondResult"));

        game.Press("ButtonNextLevel");
        Assert.Equal(paid, game.Saved.Amount);
    }

    /// <summary>
    /// A win adds 10 to the chest. From 30 it reaches 40 and the next level loads; from 90 it
    /// reaches 100 and the chest is shown instead of a load.
    /// </summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(90, true)]
    public void After_the_press_each_moment_comes_at_its_time(int chestBoxProgress, bool offersTheChest)
    {
        using var game = Finished(saved: saved => saved.SetInt("ChestBoxProgress", chestBoxProgress));
        var screen = game.Get<CustomFinalScreen>();
        var progressText = screen.PanelChestBoxProgress.RequireComponentInChildren<UiText>();
        // Values from before the press, against which the moments below detect a changed text and
        // a further load.
        var (shownProgress, loads) = (progressText.Text, game.Scene.LoadCount);
        var moments = new Dictionary<string, Func<bool>>
        {
            ["paid and stepped on"] = () =>
                (game.Saved.Amount, game.Saved.Level, game.Saved.ChestBoxProgress) == (200, 2, chestBoxProgress + 10),
            ["buttons gone"] = () => !game.Shows("ButtonNextLevel"),
            ["progress shown"] = () => screen.PanelChestBoxProgress.IsActive,
            ["progress grows"] = () => progressText.Text != shownProgress,
            ["level reported"] = () =>
                game.Events.Contains("Level Finished {level: 2, resultStars: 0, result: \"\", ratingPosition: 0}"),
            ["next screen"] = () =>
                offersTheChest ? game.Events.Contains("Chest Box Shown {level: 2}") : game.Scene.LoadCount > loads,
        };
        var cameAt = new Dictionary<string, double>();
        game.Press("ButtonNextLevel");
        // The moments are checked before the frame is run, so what the press does at once is
        // recorded as 0. Only the first sighting of each is kept, rounded to a tenth of a second.
        // The limit of 300 frames ends the loop if a moment never comes, and the comparison below
        // then fails for the missing entry.
        for (var frame = 1; frame < 300 && cameAt.Count < moments.Count; frame++)
        {
            foreach (var (moment, hasCome) in moments)
                if (!cameAt.ContainsKey(moment) && hasCome())
                    cameAt[moment] = Math.Round(frame * GameTime.FrameSeconds, 1);
            game.RunFrames(1);
        }

        Assert.Equal(
            new Dictionary<string, double>
            {
                ["paid and stepped on"] = 0,
                ["buttons gone"] = 1,
                ["progress shown"] = 1.4,
                ["progress grows"] = 2.2,
                ["level reported"] = 3,
                ["next screen"] = 3,
            },
            cameAt
        );
        // The extra half second would reveal a second load, or a load behind the offered chest.
        game.RunSeconds(0.5f);
        Assert.Equal(loads + (offersTheChest ? 0 : 1), game.Scene.LoadCount);
    }

    [Theory]
    [InlineData("ButtonNextLevel", "ButtonNoThanks")]
    [InlineData("ButtonNoThanks", "ButtonNextLevel")]
    public void A_level_is_left_once_and_closing_right_after_the_press_loses_nothing(string first, string other)
    {
        using var game = Finished();
        // The screen does not show this button after a plain win, so it is switched on to have
        // both exits within reach.
        game.Find("FinalScreen/ButtonNoThanks").SetActive(true);
        game.Press(first);
        Assert.Equal(200, game.Saved.Amount);
        // Neither a repeat of the first press nor the other exit may pay or step on again. The
        // restart then shows that the first press had already saved it all: 200 diamonds, level 1
        // to 2, chest 0 to 10.
        game.Press(first);
        game.Press(other);
        game.Restart();

        Assert.Equal((200, 2, 10), (game.Saved.Amount, game.Saved.Level, game.Saved.ChestBoxProgress));
    }

    [Fact]
    public void A_failed_level_is_restarted_with_nothing_gained()
    {
        using var game = TestGame.OnTrack(". . -9 .");
        var leavings = 0;
        // Counts over the whole test, so the 1 expected at the end covers the failure, the restart
        // and the new start together.
        game.Get<ScreensController>().SubscribeAction(() => leavings++);
        game.Tap();
        game.RunFrames(2);
        Assert.False(game.Shows("TextLevelNumber"));
        Assert.Empty(ButtonsOf(game, "GameScreen"));
        Assert.Equal(Outcome.Failed, game.RunToEnd());
        game.RunSeconds(1.5f);
        Assert.Equal((true, false), (game.Shows("TextLevelNumber"), game.Shows("PanelDiamondNumber")));
        Assert.Equal(["ButtonRestart"], ButtonsOf(game, "FailScreen"));

        game.Press("ButtonRestart");
        // The restart leads back to the start screen, so a second run needs its own press. That
        // run is the second start of level 2 in the events, with the squad back at 5.
        game.Press("ButtonStartGame");

        Assert.Equal((1, 5, 0, 0), (leavings, game.Units, game.Saved.Amount, game.Saved.ChestBoxProgress));
        Assert.Equal(
            [
                "Level Started {level: 2}",
                "Level Failed {level: 2, failType: lose, score: 0}",
                "Level Started {level: 2}",
            ],
            game.Events
        );
    }

    [Theory]
    [InlineData("skip", false)]
    [InlineData("restart without an advertisement", true)]
    [InlineData("restart in mid-run", true)]
    [InlineData("restart after the finish", false)]
    public void The_ways_out_that_no_screen_offers_stop_the_levels_routines(string way, bool reloads)
    {
        using var game = TestGame.AtLevel(1);
        // A routine that repeats without end stands in for the level's own. It can stop only if
        // the way out runs the stops registered with the screens controller.
        var routine = game.Get<WaitingView>().StartRoutine(Timers.Every(1, () => { }));
        game.Get<ScreensController>().AddOnStopSubscription(routine);
        // These buttons are hidden in play, so each is made active before the click.
        void Reveal(Button button)
        {
            button.SceneObject.SetActive(true);
            game.Click(button.SceneObject);
        }

        if (way == "skip")
            Reveal(game.Get<CustomFailScreen>().SkipButton);
        else if (way == "restart without an advertisement")
            Reveal(game.Get<CustomFailScreen>().RestartNoAdsButton);
        else if (way == "restart in mid-run")
            game.Get<GameScreenEventsControllerImpl>().OnRestartButtonClicked();
        else
            game.Get<FinalScreenEventsControllerImpl>().RestartClicked();
        Assert.False(routine.IsRunning);

        game.RunFrames(1);
        // The first load counts as 1, so a way that reloads ends at 2. The saved level stays at 1
        // whichever way is taken, the skip included.
        Assert.Equal((reloads ? 2 : 1, 1), (game.Scene.LoadCount, game.Saved.Level));
    }

    [Fact]
    public void The_screens_callbacks_come_around_their_showing()
    {
        using var game = TestGame.AtLevel(1);
        var fail = game.Get<CustomFailScreen>();
        // Hidden first, so that the callback before the showing has an inactive screen to find.
        fail.Hide();
        List<bool> wasShown = [];
        // Both callbacks share one delegate, so the list records the order of the calls: false
        // before the showing, true after it.
        fail.BeforeShowScreenAction = fail.PostShowScreenAction = () => wasShown.Add(fail.ScreenPresetFinal.IsActive);
        fail.Show();
        Assert.Equal([false, true], wasShown);

        // The run's screen has joined this one, and clears the HUD.
        game.Get<CustomStartScreenImpl>().DeactivateStartScreen();
        Assert.False(game.Shows("PanelDiamondNumber"));
    }

    /// <summary>
    /// The step lies just above 1000: that amount still flies 25, and one more flies 50.
    /// </summary>
    [Theory]
    [InlineData(1000, 25)]
    [InlineData(1001, 50)]
    public void A_large_reward_flies_more_diamonds(int reward, int diamonds)
    {
        using var game = Finished();
        game.Get<CustomFinalScreen>().SetReward(reward);
        game.Get<CustomFinalScreen>().ApplyReward();

        Assert.Equal(diamonds, game.Find("Canvas").GetAllInChildren<FlyingDiamond>(includeInactive: true).Length);
    }

    [Theory]
    [InlineData(200, 5, "+1000")]
    [InlineData(3, 2, "+6")]
    public void The_multiplied_reward_counts_up_to_its_exact_amount(int reward, int multiplier, string shown)
    {
        using var game = Finished();
        var screen = game.Get<CustomFinalScreen>();
        screen.SetReward(reward);
        // Set and then replaced, to show that the last multiplier counts alone: a reward of 3 with
        // 9 and then 2 gives 6, not 54.
        screen.SetMultiplier(9);
        screen.SetMultiplier(multiplier);
        game.Find("FinalScreen/ButtonGetX").SetActive(true);
        game.Press("ButtonGetX");
        screen.AddMultiplierReward();
        game.RunSeconds(2);

        Assert.Equal(
            (shown, $"GET x{multiplier}"),
            (game.TextOf("DiamondResult"), game.TextOf("FinalScreen/ButtonGetX"))
        );
        Assert.Equal(
            ["Get More Crystals Clicked", $"More Crystals Received {{amount: {reward * multiplier}}}"],
            game.Events[^2..]
        );
    }

    /// <summary>
    /// Wins a level and waits 1.5 seconds for the level-complete screen. With the default rows and
    /// no saved values the reward is 200. The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame Finished(string rows = ". .", Action<PreferenceStore>? saved = null)
    {
        var game = TestGame.OnTrack(rows, new() { Saved = saved });
        game.Win();
        game.RunSeconds(1.5f);
        return game;
    }

    /// <summary>
    /// Inactive buttons are left out, so the names are those of the buttons the screen has switched
    /// on.
    /// </summary>
    private static IEnumerable<string> ButtonsOf(TestGame game, string screen) =>
        game.Find(screen).GetAllInChildren<Button>().Select(button => button.SceneObject.Name);
}
