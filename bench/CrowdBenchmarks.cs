/*
 * Times frames of a game without a window for crowds of several sizes, and sets them against a
 * bare physics step, against each other and against an allocation limit of zero. Running prepares
 * a settled squad of the wanted size for each measurement. The bare crowd takes its positions and
 * spring anchors from such a squad, so both sides of that comparison start alike.
 */
namespace Lumivex.Bench;

/// <summary>The whole game without a window, while a squad runs down a plain track.</summary>
internal static class CrowdBenchmarks
{
    private const int Rows = 50;
    private const float SettlingSeconds = 4;

    public static IEnumerable<Result> AgainstBareLibrary()
    {
        var frame = Timing.BestOfRuns(() => FrameMilliseconds(300, isWide: false));
        var step = Timing.BestOfRuns(() => BareStepMilliseconds(300));
        yield return new("Game frame, 300 units between borders", frame, "ms");
        yield return new("Bare step of the physics library, same crowd", step, "ms");
        yield return new("Game frame against bare step", frame / step, "x", Limit: 2);
    }

    public static IEnumerable<Result> Scaling()
    {
        var small = Timing.BestOfRuns(() => FrameMilliseconds(100, isWide: true));
        var large = Timing.BestOfRuns(() => FrameMilliseconds(1000, isWide: true));
        yield return new("Game frame, 100 units on a wide floor", small, "ms");
        yield return new("Game frame, 1,000 units on a wide floor", large, "ms");
        // Ten times the units may take 13 times as long, which leaves 30 % above linear growth.
        yield return new("1,000 units against 100", large / small, "x", Limit: 13);
    }

    /// <summary>Counts the physics library too.</summary>
    public static IEnumerable<Result> Allocation()
    {
        using var game = Running(300, isWide: false);
        var bytes = Timing.BytesPerCall(game.Host.RunFrame);
        return [new("Allocated per frame in a steady run, 300 units", bytes, "bytes", Limit: 0)];
    }

    private static double FrameMilliseconds(int units, bool isWide)
    {
        using var game = Running(units, isWide);
        var milliseconds = Timing.Best(game.Host.RunFrame);
        // Checked after the timing, because a squad that lost units would give too low a figure.
        return game.Units == units
            ? milliseconds
            : throw new InvalidOperationException($"{game.Units} of {units} units are left.");
    }

    private static double BareStepMilliseconds(int units)
    {
        using var game = Running(units, isWide: false);
        var center = game.Squad.Squad.Position;
        // The query runs inside the constructor, which reads the squad while its game still
        // exists. That game takes no more frames, so its own work is not in the time.
        using var crowd = new BareCrowd(
            game.Squad.UnitControllers.Select(unit =>
                (unit.UnitTransform.Position - center, unit.SpringJoint!.ConnectedAnchor)
            )
        );
        return Timing.Best(crowd.Step);
    }

    private static TestGame Running(int units, bool isWide)
    {
        var game = TestGame.OnTrack(string.Join(' ', Enumerable.Repeat(".", Rows)), hasBorders: !isWide);
        if (isWide)
            game.Scene.Add(Node("WideFloor", Solid.Box(new(20, 0.3f, 200), new(0, -0.15f, 0))));
        game.Tap();
        game.RunToRow(1);
        // Only the difference is added: a squad that already has 1 unit gets 299 to make 300.
        game.Squad.AddUnits(units - game.Units);
        game.RunSeconds(SettlingSeconds);
        return game;
    }
}
