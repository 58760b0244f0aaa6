/*
 * Follows the swipe lessons of the first level: where the squad stops, which swipe releases it,
 * and what the screen shows meanwhile. Stops holds the expected place and side of each lesson in
 * track order, and RunToStop runs the game until the squad's speed is zero. A test has to swipe
 * the right way at one stop before it can run to the next. InView and OnScreen project boxes in
 * the world onto the screen, so that hints can be checked for overlap with numbers.
 */
namespace Lumivex.Tests.Game.Levels;

public sealed class TutorialTests
{
    private const string Overlay = "TutorialScreen";

    // The swipe shown plays once in this many frames.
    private const int HintCycleFrames = 78;

    /// <summary>
    /// The order matters, since the tests step through the stops as the squad meets them. A change
    /// to the first level's layout has to be matched here.
    /// </summary>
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
            // The wrong side comes first: for three seconds the squad must stay within 0.3 of the
            // stop, with the hint and the half-dark overlay still up.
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
            // The units were counted before either swipe, so the gain comes from the right swipe
            // and the second of running after it.
            Assert.True(game.Units > units);
        }
        Assert.Equal(Outcome.Finished, game.RunToEnd());
    }

    [Fact]
    public void A_last_swipe_just_before_the_stuck_check_kills_nobody()
    {
        using var game = TestGame.AtLevel(0);
        game.Tap();
        // Taken right after the tap, because the whole seconds below are counted from the start of
        // the run.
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
        // A remainder of 59 is the last frame before a whole second, so the sample falls just
        // after this swipe, when the squad has hardly had time to move.
        game.Swipe(Side.Right);

        Assert.Equal(units, game.Units);
    }

    [Theory]
    [ClassData<EveryLanguage>]
    public void No_hint_covers_the_squads_count_or_any_gate_number_on_screen(string language)
    {
        using var game = TestGame.AtLevel(0, new() { Language = language });
        game.Tap();
        foreach (var (stop, swipe) in Stops)
        {
            RunToStop(game);
            List<Renderer> readables =
            [
                .. game
                    .Scene.Objects.Where(shown => shown is { Name: "MultiplierText", IsActive: true })
                    .Select(gate => gate.RequireComponent<WorldText>())
                    .Where(number => InView(game, number.Bounds)),
                game.Find("SquadScoreText/Bubble").RequireComponent<Renderer>(),
            ];
            // Guards against an empty or nearly empty list, with which the overlap checks would
            // pass without testing much.
            Assert.True(readables.Count > 4, $"{readables.Count} numbers in view at {stop}");
            var (arrow, hand) = (game.Find("ArrowImage"), game.Find("FingerObject/Hand"));
            var finger = game.Find("FingerObject").RequireComponent<Fade>();
            // The loop itself advances the game, one frame per pass, so the hand is checked at
            // each place of a whole cycle.
            for (var frame = 0; frame < HintCycleFrames; frame++, game.RunFrames(1))
            {
                // The hand covers nothing in the moments when it has faded out.
                var drawn = finger.Alpha > 0 ? new[] { arrow, hand } : [arrow];
                foreach (var readable in readables)
                {
                    var place = OnScreen(game, readable.Bounds);
                    foreach (var hint in drawn)
                        Assert.True(
                            hint.Rect.ScreenRect.Intersect(place).IsEmpty,
                            $"{hint.Name} covers {(readable as WorldText)?.Text ?? "the count"} at {stop}"
                        );
                }
            }
            game.Swipe(swipe);
        }
    }

    [Theory]
    [InlineData("spikes . . .", Outcome.Failed)]
    [InlineData(".", Outcome.Finished)]
    public void No_lesson_comes_up_once_the_level_has_ended(string rows, Outcome outcome)
    {
        using var game = TestGame.WithLevels(TrackNotation.LevelSet(rows.Split(' ')), level: 0);
        game.Tap();

        Assert.Equal(outcome, game.RunToEnd());
        // Leaves time for a lesson that would come up late, after the level has ended.
        game.RunSeconds(2);
        Assert.Null(game.Scene.Find("FingerObject"));
    }

    private static void RunToStop(TestGame game) => game.RunUntil(() => game.Squad.Speed == 0);

    /// <summary>
    /// A point behind the camera can still project to coordinates within the screen, so its depth
    /// must be positive too. A box that is only partly on the screen counts as in view.
    /// </summary>
    private static bool InView(TestGame game, Bounds box) =>
        game.Get<Camera>().WorldToScreen(box.Center).Z > 0 && !OnScreen(game, box).Intersect(Screen.Area).IsEmpty;

    private static Rect OnScreen(TestGame game, Bounds box)
    {
        var camera = game.Get<Camera>();
        // The three bits of the index choose between Min and Max for X, Y and Z. Corner 5 is
        // binary 101 and gives the greatest X, the least Y and the greatest Z.
        var corners = Enumerable
            .Range(0, 8)
            .Select(corner => Vector3.Lerp(box.Min, box.Max, new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2)))
            .Select(corner => camera.WorldToScreen(corner).XY)
            .ToList();
        // In perspective any of the eight corners can lie outermost, so the rectangle is drawn
        // around all of them.
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
