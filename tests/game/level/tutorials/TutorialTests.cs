namespace Lumivex.Tests.Game.Levels;

public sealed class TutorialTests
{
    private const string Overlay = "TutorialScreen";

    private static readonly (float Z, Side Swipe)[] Stops = [(3, Side.Right), (10.5f, Side.Left), (15, Side.Right)];

    [Fact]
    public void The_squad_waits_in_the_dark_for_each_demanded_swipe_and_grows_by_it()
    {
        using var game = TestGame.AtLevel(0);
        game.Tap();
        foreach (var (z, swipe) in Stops)
        {
            Assert.False(game.Shows(Overlay));
            RunToStop(game);
            var units = game.Units;
            game.Swipe(swipe == Side.Left ? Side.Right : Side.Left);
            game.RunSeconds(3);
            Assert.Equal(z, game.Squad.Squad.Position.Z, 0.3);
            Assert.NotNull(game.Scene.Find("FingerObject"));
            var darkness = game.Find(Overlay);
            Assert.Equal((Screen.Area, 0.5f), (darkness.Rect.ScreenRect, darkness.RequireComponent<Image>().Color.A));

            game.Swipe(swipe);
            Assert.Null(game.Scene.Find("FingerObject"));
            Assert.False(game.Shows(Overlay));
            game.RunSeconds(1);
            Assert.True(game.Units > units);
        }
        Assert.Equal(Outcome.Finished, game.RunToEnd());
    }

    [Fact]
    public void A_last_swipe_just_before_the_stuck_check_kills_nobody()
    {
        using var game = TestGame.AtLevel(0);
        game.Tap();
        var startFrame = game.Host.Time.FrameCount;
        foreach (var (_, swipe) in Stops[..^1])
        {
            RunToStop(game);
            game.Swipe(swipe);
        }
        RunToStop(game);
        game.RunSeconds(3);
        var units = game.Units;

        // The first units are sampled every whole second from the start of the run.
        game.RunUntil(() => (game.Host.Time.FrameCount - startFrame) % 60 == 59);
        game.Swipe(Side.Right);

        Assert.Equal(units, game.Units);
    }

    [Theory]
    [InlineData("spikes . . .", Outcome.Failed)]
    [InlineData(".", Outcome.Finished)]
    public void No_lesson_comes_up_once_the_level_has_ended(string rows, Outcome outcome)
    {
        using var game = TestGame.WithLevels(TrackNotation.LevelSet(rows.Split(' ')), level: 0);
        game.Tap();

        Assert.Equal(outcome, game.RunToEnd());
        game.RunSeconds(2);
        Assert.Null(game.Scene.Find("FingerObject"));
    }

    private static void RunToStop(TestGame game) => game.RunUntil(() => game.Squad.Speed == 0);
}
