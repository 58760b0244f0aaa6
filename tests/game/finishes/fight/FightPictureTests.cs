/*
 * Films a won and a lost duel with the helpers of FightFinishTests. Steady tapping leads to the
 * win and no taps at all to the loss; both tests also require the matching outcome.
 */
namespace Lumivex.Tests.Game.Finishes.Fight;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class FightPictureTests
{
    /// <summary>
    /// Part of the picture where the bot stands during the duel; at least 15% of it must be red.
    /// </summary>
    private static readonly Rect BotsSpot = new(600, 450, 100, 200);

    [Fact]
    public void The_bot_is_kicked_out_of_the_ring()
    {
        using var game = FightFinishTests.Run(units: 51);
        game.RunToRow(5);
        game.Film("fight-arrival", 0, 1.4f);
        game.RunUntil(() => game.Shows(FightFinishTests.Duel));
        game.RunSeconds(0.3f);
        Assert.InRange(game.TakePicture("fight-duel").ShareOf(BotsSpot, Hues.IsRed), 0.15f, 1);

        // One tap is filmed by itself before the steady tapping takes over.
        game.Tap();
        game.Film("fight-hook", 0.28f);
        FightFinishTests.TapUntilDecided(game);
        game.Film("fight-kick", 0.8f, 0.35f, 0.6f, 0.6f, 0.3f);

        Assert.Equal(Outcome.Finished, game.RunToEnd());
        game.Film("fight-won", 0.1f, 1.5f);
    }

    [Fact]
    public void The_player_is_knocked_out()
    {
        using var game = FightFinishTests.Run(units: 8);
        game.RunUntil(() => game.Shows(FightFinishTests.Duel));
        // Nobody taps here, so the duel can leave the screen only by being lost.
        game.RunUntil(() => !game.Shows(FightFinishTests.Duel));
        game.Film("fight-lost", 0.8f, 0.2f);

        Assert.Equal(Outcome.Failed, game.RunToEnd());
    }
}
