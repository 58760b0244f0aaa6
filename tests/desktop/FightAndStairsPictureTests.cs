/*
 * Plays the fight and stair finishes and the finish scale, taking pictures on the way and checking
 * outcomes, rewards and a few colours. The number of units that a run starts with, and whether the
 * test taps, decide how it ends. Film takes a numbered series, and its waits also move the game
 * on, so the pictures are part of the timing of a fight.
 */
using Lumivex.Tests.Game.Finishes;
using Packages.Scripts.Runtime.Screens;
using Quorvel.Games.Lumivex.Content.Finishes.Scales;
using Quorvel.Games.Lumivex.Runtime.Finishes;
using Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

namespace Lumivex.Tests.Desktop;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class FightAndStairsPictureTests
{
    private static readonly Rect BotsSpot = new(600, 450, 100, 200);

    [Fact]
    public void The_bot_is_kicked_out_of_the_ring()
    {
        using var game = FightFinishTests.Run(units: 51);
        game.RunToRow(5);
        Film(game, "fight-arrival", 0, 1.4f);
        // The duel is waited for by what the game shows, and the 0.3 seconds count from there.
        game.RunUntil(() => game.Shows(FightFinishTests.Duel));
        game.RunSeconds(0.3f);
        Assert.InRange(game.TakePicture("fight-duel").ShareOf(BotsSpot, IsRed), 0.15f, 1);

        game.Tap();
        Film(game, "fight-hook", 0.28f);
        FightFinishTests.TapUntilDecided(game);
        Film(game, "fight-kick", 0.8f, 0.35f, 0.6f, 0.6f, 0.3f);

        Assert.Equal(Outcome.Finished, game.RunToEnd());
        Film(game, "fight-won", 0.1f, 1.5f);
    }

    [Fact]
    public void The_player_is_knocked_out()
    {
        using var game = FightFinishTests.Run(units: 8);
        game.RunUntil(() => game.Shows(FightFinishTests.Duel));
        // Before the duel appears this condition is already true, so the wait above must come
        // first. No tap is made, and the squad of 8 loses.
        game.RunUntil(() => !game.Shows(FightFinishTests.Duel));
        Film(game, "fight-lost", 0.8f, 0.2f);

        Assert.Equal(Outcome.Failed, game.RunToEnd());
    }

    /// <summary>
    /// Ten units earn nothing and the eleventh brings the first 5.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 5)]
    [InlineData(76, 205)]
    public void The_squad_climbs_the_stairs(int units, int reward)
    {
        using var game = StairFinishTests.Run(units);
        game.RunToRow(7);
        // Ten shots, 0.75 seconds apart, bound the loop. A squad still climbing after that leaves
        // the outcome Open, which the assertion below refuses.
        for (var shot = 0; game.Outcome == Outcome.Open && shot < 10; shot++)
        {
            game.TakePicture($"stairs-{units}-{shot}");
            game.RunSeconds(0.75f);
        }

        Assert.Equal((Outcome.Finished, reward), (game.Outcome, game.Finish.Reward));
    }

    [Fact]
    public void The_scale_shows_its_best_band_in_green()
    {
        using var game = TestGame.OnTrack(". . . . . . . .");
        FinishBlockTests.PutOnRow(game, row: 2, swallows: 1);
        game.Tap();
        // Built from the outside in: the view needs the overlay, and the controller needs the
        // view.
        var overlay = game.Get<GameScreen>().AddOverlay(ScaleLayout.Overlay);
        var scale = game.Get<FinishFastScaleControllerImpl.Factory>()
            .Create(game.Get<FinishFastScaleViewImpl.Factory>().Create(overlay));
        scale.Initialize();
        scale.SetActiveScale(null);
        for (var tap = 0; tap < 5; tap++)
            game.Tap();
        game.RunSeconds(0.6f);

        var middleBand = new Rect(480, 470, 120, 120);
        Assert.InRange(
            game.TakePicture("scale")
                .ShareOf(middleBand, color => color.G > color.R + 0.2f && color.G > color.B + 0.2f),
            0.3f,
            1
        );
    }

    /// <summary>
    /// Each pause comes before its picture and counts from the one before: 0.8 and 0.35 give
    /// pictures at 0.8 and 1.15 seconds.
    /// </summary>
    private static void Film(TestGame game, string name, params float[] pauses)
    {
        foreach (var (shot, pause) in pauses.Index())
        {
            game.RunSeconds(pause);
            game.TakePicture($"{name}-{shot}");
        }
    }

    /// <summary>
    /// The wide margin shuts out orange: (1, 0.65, 0) leads green by only 0.35.
    /// </summary>
    private static bool IsRed(Color color) => color.R > color.G + 0.4f && color.R > color.B + 0.4f;
}
