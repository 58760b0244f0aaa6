using Quorvel.Games.Lumivex.Desktop.Rendering;
using Quorvel.Games.Lumivex.Desktop.Windowing;

namespace Lumivex.Bench;

/// <summary>The built-in levels one after another, each up to its first picture on the screen.</summary>
internal sealed class LoadBenchmarks(GameWindow window, SceneRenderer renderer)
{
    private const int Levels = 100;
    private const int Rounds = 5;
    private const double Megabyte = 1 << 20;

    /// <summary>The first round meets every location for the first time, and the second leaves all caches full.</summary>
    public IEnumerable<Result> FiveHundredLoads()
    {
        using var play = new Playback(TestGame.AtLevel(1), window, renderer);
        play.Seconds(1);
        var rounds = Enumerable.Range(0, Rounds).Select(_ => Round(play)).ToList();
        var loads = rounds.SelectMany(round => round.Milliseconds).ToList();
        return
        [
            new("Median level load, with its first picture", loads.Percentile(50), "ms"),
            new("Slowest of 100 first loads, new locations among them", rounds[0].Milliseconds.Max(), "ms", Limit: 100),
            new("Most resident memory over 500 loads", rounds.Max(round => round.MostResident), "MB", Limit: 350),
            new(
                "Growth from the second 100 loads to the last",
                rounds[^1].MostResident - rounds[1].MostResident,
                "MB",
                10
            ),
        ];
    }

    private static (List<double> Milliseconds, double MostResident) Round(Playback play)
    {
        var (milliseconds, mostResident) = (new List<double>(), 0L);
        for (var level = 0; level < Levels; level++)
        {
            var loaded = play.Game.Scene.LoadCount;
            play.Game.Preferences.SetInt("Level", level);
            play.Game.Scene.Reload();
            var loading = play.Until(() => play.Game.Scene.LoadCount > loaded).Sum();
            // A level fades in, so its world is first drawn in one of the next frames.
            milliseconds.Add(loading + play.Seconds(0.05f).Max());
            mostResident = Math.Max(mostResident, Environment.WorkingSet);
        }
        return (milliseconds, mostResident / Megabyte);
    }
}
