/*
 * Checks the finish in which the squad becomes one fighter who boxes a bot: a win pays by the
 * walls the bot breaks, and a duel without taps fails the level. Run starts a level that leads
 * there, and TapUntilDecided plays the duel to its end. The duel counts as running while the
 * object named by Duel shows, so the waits are built on that name. The last test makes a fighter
 * straight from its factories, with no duel around it.
 */
using Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

namespace Lumivex.Tests.Game.Finishes.Fight;

public sealed class FightFinishTests
{
    internal const string Duel = "Duel(Clone)";

    internal static TestGame Run(int units) =>
        TestGame.Towards(container => container.Resolve<FinishFightFactory>().Create(), units);

    internal static void TapUntilDecided(TestGame game)
    {
        // Without this wait the loop below would end at once, before the duel has begun. The loop
        // itself holds no wait, so it relies on Tap to move the game on.
        game.RunUntil(() => game.Shows(Duel));
        while (game.Shows(Duel))
            game.Tap();
    }

    // One unit becomes the fighter and the others grow it.
    [Theory]
    [InlineData(1, 0, 5)]
    [InlineData(5, 0, 5)]
    [InlineData(6, 1, 10)]
    [InlineData(51, 10, 55)]
    [InlineData(110, 19, 100)]
    public void A_won_duel_pays_the_wall_that_stops_the_bot(int units, int brokenWalls, int reward)
    {
        using var game = Run(units);
        var walls = game
            .Finish.Transform.SceneObject.SelfAndDescendants(includeInactive: false)
            .Labels("MultiplierText");
        Assert.Equal(Enumerable.Range(1, 20).Select(wall => $"+{5 * wall}"), walls);

        TapUntilDecided(game);

        Assert.Equal(Outcome.Finished, game.RunToEnd());
        Assert.Equal((reward, 1, 0), (game.Finish.Reward, game.Finish.Multiplier, game.Units));
        // Wall n, counted from zero, is labelled 5 * (n + 1). With 51 units ten walls break, and
        // the bot stops at index 10, which reads +55.
        Assert.Equal($"+{reward}", walls[brokenWalls]);
        var parts = game.Finish.Transform.SceneObject.SelfAndDescendants(includeInactive: false);
        Assert.Equal(brokenWalls, parts.Count(part => part.Name == "GlassModel"));
    }

    [Fact]
    public void Without_taps_the_fourth_blow_loses_the_level()
    {
        using var game = Run(units: 20);
        game.RunUntil(() => game.Shows(Duel));
        var bar = game.Find("PlayerProgressBar/ProgressBackgroundFillImage").Rect;
        var start = game.Host.Time.Now;

        game.RunSeconds(2);
        // The first blow has landed by now; the bar's width stands for health.
        Assert.Equal(165.76f, bar.Size.X, tolerance: 0.01f);

        Assert.Equal(Outcome.Failed, game.RunToEnd());
        // Works out at 8.3 seconds from the start of the duel to the failure.
        Assert.Equal(4 * 1.85 - 0.1 + 1, game.Host.Time.Now - start, tolerance: 0.2);
        game.RunSeconds(3);
        Assert.Equal((Outcome.Failed, 0), (game.Outcome, game.Finish.Reward));
    }

    [Fact]
    public void A_blow_takes_no_other_tap_and_only_delays_the_bots_turn()
    {
        using var game = Run(units: 20);
        game.RunUntil(() => game.Shows(Duel));
        game.RunSeconds(1.35f);

        game.Tap();
        game.Tap();
        game.RunSeconds(0.5f);
        // Two taps cost the bot one blow, 237 to 166, so the second was dropped. At 1.85 seconds
        // the player is still unhurt; the bot's blow shows in the next check, at 2.05.
        Assert.Equal((237, 166), (Health("Player"), Health("Bot")));
        game.RunSeconds(0.2f);
        Assert.Equal((166, 166), (Health("Player"), Health("Bot")));

        float Health(string side) =>
            MathF.Round(game.Find($"{side}ProgressBar/ProgressBackgroundFillImage").Rect.Size.X);
    }

    [Fact]
    public void A_fighter_grows_up_to_a_limit_and_its_clips_can_be_frozen()
    {
        using var game = TestGame.OnTrack(".");
        var view = game.Get<FinishFightUnitViewImpl.Factory>()
            .Create(game.Get<FinishFightSettings>().FightUnitTemplate.Instantiate());
        var fighter = game.Get<FinishFightUnitControllerImpl.Factory>().Create(view);

        // The third round of 65 calls must change nothing, which proves that 1.5 is the limit.
        foreach (var scale in (float[])[0.95f, 1.5f, 1.5f])
        {
            for (var i = 0; i < 65; i++)
                fighter.GrowUp();
            Assert.Equal(scale, fighter.Transform.LocalScale.Y, tolerance: 1e-4f);
        }

        fighter.Taunt();
        game.RunSeconds(0.25f);
        var inMidJump = view.Renderer.Bounds;
        // Frozen in mid-jump, the figure must keep exactly the same bounds a quarter of a second
        // later.
        fighter.SetAnimationSpeed(0);
        game.RunSeconds(0.25f);
        Assert.True(inMidJump.Min.Y > 0.3f);
        Assert.Equal(inMidJump, view.Renderer.Bounds);
    }
}
