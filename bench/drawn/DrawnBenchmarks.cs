using Quorvel.Games.Lumivex.Desktop.Failure;
using Quorvel.Games.Lumivex.Desktop.Rendering;
using Quorvel.Games.Lumivex.Desktop.Windowing;

namespace Lumivex.Bench;

/// <summary>All that needs a display. The limits are for software OpenGL on eight otherwise idle cores.</summary>
internal static class DrawnBenchmarks
{
    /// <summary>The order matters: first times come first, and memory is read before larger crowds have used any.</summary>
    public static IEnumerable<Result> All()
    {
        using var window = TryOpenWindow();
        if (window is null)
        {
            yield return Result.NotMeasured("Drawn frames, level loads, memory, published game", "needs a display");
            yield break;
        }

        var renderer = new SceneRenderer(window.Gl);
        var frames = new FrameBenchmarks(window, renderer);
        Func<IEnumerable<Result>>[] benchmarks =
        [
            new HitchBenchmarks(window, renderer).FirstRun,
            frames.Shop,
            new LoadBenchmarks(window, renderer).FiveHundredLoads,
            frames.StartScreen,
            frames.Running,
        ];
        foreach (var result in benchmarks.SelectMany(benchmark => benchmark()))
            yield return result;

        window.Hide();
        foreach (var result in ProgramBenchmarks.PublishedGame())
            yield return result;
    }

    private static GameWindow? TryOpenWindow()
    {
        try
        {
            return new();
        }
        catch (StartFailure)
        {
            return null;
        }
    }
}
