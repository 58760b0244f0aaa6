/*
 * Plays each built-in level through Playthrough to show that it can be won by its route, forgives
 * small slips in timing, and does not reward idling. WinsByItsRoute goes first, because the swipe
 * frames it returns are what WinsOffTheBeat replays early and late, and its result is the mark
 * that LazyResults is held against. A second test swipes at random and looks for runs that hang
 * and deaths without a visible cause. Parallel runs share no game, as each makes its own
 * Playthrough.
 */
using Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;
using static Lumivex.Tests.Content.Levels.Playthrough;

namespace Lumivex.Tests.Content.Levels;

/// <summary>Every built-in level, played with real physics and real drags. The runs of a level share the cores.</summary>
[Trait("Category", "Slow")]
public sealed class LevelPlayTests(ITestOutputHelper output)
{
    private const int FirstDemandingLevel = 4;
    private const int FewestOfAGoodRun = 20;
    private const int MostOfAGoodRun = 60;
    private const int LargestAllowedSquad = 300;
    private const int HumanPaceFrames = 30;
    private const int SlipFrames = 6;
    private const int RandomRuns = 6;
    private const int LongestRandomPauseFrames = 90;
    private const int LongestRunFrames = 60 * 60;

    public static TheoryData<int> Numbers => [.. BuiltInLevel.All.Select(level => level.Number)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_level_rewards_its_route_and_nothing_lazier(int number)
    {
        var level = BuiltInLevel.All[number - 1];
        Parallel.ForEach(
            [BaseSquad, UpgradedSquad],
            units =>
            {
                var (best, frames) = WinsByItsRoute(level, units);
                Parallel.ForEach([-SlipFrames, SlipFrames], slip => WinsOffTheBeat(level, units, frames, slip));
                var (idle, lazy) = LazyResults(level, units);
                output.WriteLine($"{level}, from {units}: route {best}, no swipe {idle}, one swipe {lazy}");
                // If the route brings home 30, the best lazy run may bring at most 14, since twice
                // 15 is not below 30.
                if (number >= FirstDemandingLevel)
                    Assert.True(2 * Math.Max(idle, lazy) < best, $"From {units}: {idle} and {lazy} against {best}");
            }
        );
    }

    /// <summary>Each run first follows a longer part of the route, or few would live to see the later rows.</summary>
    [Theory]
    [MemberData(nameof(Numbers))]
    public void Under_random_swipes_a_level_ends_and_every_death_has_a_visible_cause(int number)
    {
        var level = BuiltInLevel.All[number - 1];
        Parallel.For(
            0,
            RandomRuns,
            attempt =>
            {
                // Attempts stay below RandomRuns, so no two runs share a seed: level 2 has 12 to
                // 17 and level 3 starts at 18. A failed attempt can be repeated from its numbers.
                var seed = (ulong)(number * RandomRuns + attempt);
                var random = new RandomSource(seed);
                using var run = new Playthrough(level, attempt % 2 == 0 ? BaseSquad : UpgradedSquad, seed);
                // Integer division sets the length: for a route of 10 swipes the six attempts
                // follow 0, 1, 3, 5, 6 and 8 of them.
                run.SwipeAtRows(level.Route.Take(level.Route.Length * attempt / RandomRuns));
                // The frame limit ends the loop for a squad that is stuck but alive, which the
                // next assertion then reports.
                while (run.IsUnderWay && run.Frame < LongestRunFrames)
                    run.SwipeAtFrame(run.Frame + random.Range(0, LongestRandomPauseFrames));

                Assert.False(run.IsUnderWay, $"Attempt {attempt} hangs at row {run.Row}");
                run.RunToEnd();
                Assert.Empty(run.UnexplainedDeaths);
            }
        );
    }

    private static (int BroughtHome, int[] SwipeFrames) WinsByItsRoute(BuiltInLevel level, int units)
    {
        using var run = new Playthrough(level, units);
        var frames = run.SwipeAtRows(level.Route);

        Assert.Equal(Outcome.Finished, run.RunToEnd());
        // Each swipe is paired with the next: frames 40, 75 and 100 give gaps of 35 and 25, and
        // the 25 fails.
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.True(pair.Second - pair.First >= HumanPaceFrames));
        Assert.InRange(run.LargestSquad, units, LargestAllowedSquad);
        Assert.Equal(level.CountOf(ObstacleType.Key), run.Keys);
        Assert.Empty(run.UnexplainedDeaths);
        // The upgraded squad starts with 34, so the range for a good run is applied to the base
        // squad only.
        if (units == BaseSquad)
            Assert.InRange(run.BroughtHome, FewestOfAGoodRun, MostOfAGoodRun);
        return (run.BroughtHome, frames);
    }

    private static void WinsOffTheBeat(BuiltInLevel level, int units, int[] frames, int slip)
    {
        using var run = new Playthrough(level, units);
        // A negative slip swipes early. The frames are those of the run that followed the route
        // with the same squad size.
        foreach (var frame in frames)
            run.SwipeAtFrame(frame + slip);
        run.RunOut();

        Assert.True(run.BroughtHome > 0, $"From {units}, {slip} frames late: lost at row {run.Row}");
        Assert.InRange(run.LargestSquad, units, LargestAllowedSquad);
    }

    /// <summary>One swipe is tried at every half row that a squad reaches without any.</summary>
    private static (int NoSwipe, int BestOneSwipe) LazyResults(BuiltInLevel level, int units)
    {
        var (idle, lastRow) = Play([]);
        // An idle run that ends at row 7.3 gives the halves 0 to 14, so single swipes are tried at
        // rows 0 to 7. Later rows are left out because the idle squad never got there.
        return (idle, ParallelEnumerable.Range(0, (int)(2 * lastRow) + 1).Max(half => Play([half / 2f]).BroughtHome));

        (int BroughtHome, float Row) Play(float[] swipes)
        {
            using var run = new Playthrough(level, units);
            run.SwipeAtRows(swipes);
            run.RunOut();
            return (run.BroughtHome, run.Row);
        }
    }
}
