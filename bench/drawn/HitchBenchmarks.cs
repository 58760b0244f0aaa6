/*
 * Plays one run and reports its longest frame at the set-off, at a gate that adds 100 units and at
 * a bomb. The track places these apart, and UntilRow cuts the run into stretches around them, so
 * the row numbers must change with the track.
 */
using Quorvel.Games.Lumivex.Desktop;
using Quorvel.Games.Lumivex.Desktop.Rendering;
using Quorvel.Games.Lumivex.Desktop.Windowing;
using Quorvel.Games.Lumivex.Runtime.Level;

namespace Lumivex.Bench;

/// <summary>What happens for the first time in a process, so nothing may run before it.</summary>
internal sealed class HitchBenchmarks(GameWindow window, SceneRenderer renderer)
{
    private const double LongestFrame = 33;
    private const int LeastKilled = 50;

    public IEnumerable<Result> FirstRun()
    {
        var levels = TrackNotation.LevelSet(". . . +100 . . . +200 . . . . bomb . . . . . . . .".Split(' '));
        using var play = new Playback(
            TestGame.Starting(level: 1, new TestSetup().WithLevels(levels)),
            window,
            renderer
        );
        WarmUp.Start();
        play.Until(() => play.Game.IsPlayable);
        play.Seconds(1);
        play.Tap();
        yield return new("Longest frame while the first run sets off", UntilRow(2).Max(), "ms");
        yield return new("Longest frame when a gate first adds 100 units", UntilRow(6).Max(), "ms", LongestFrame);

        // These frames are dropped: the squad passes the second gate here, and its units must be
        // counted before the blast.
        UntilRow(9);
        var before = play.Game.Units;
        var blast = UntilRow(16);
        var killed = before - play.Game.Units;
        if (killed < LeastKilled)
            throw new InvalidOperationException($"The bomb killed only {killed} of {before} units.");
        yield return new($"Longest frame when a bomb first kills {killed} units", blast.Max(), "ms", LongestFrame);

        // A row already passed gives an empty list, on which Max would throw.
        List<double> UntilRow(int row) =>
            play.Until(() => play.Game.Squad.Squad.Position.Z >= TrackGrid.RowCenter(row).Z);
    }
}
