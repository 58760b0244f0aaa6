/*
 * Runs the published game as a real process and measures its time to the first frame, its peak
 * memory and its processor use while its window is hidden. PublishedGame times one first start and
 * several later ones, then goes on with the last process started. On another system, or without
 * the published file, it gives a single row that says so.
 */
using System.Diagnostics;

namespace Lumivex.Bench;

/// <summary>The published game in a process of its own.</summary>
internal static class ProgramBenchmarks
{
    private const string Subject = "Published game: first frame, memory, rest while minimised";
    private const int Starts = 3;

    private static readonly string Published = Path.Combine(Display.Artifacts, "release", "linux-x64", "Lumivex");
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(3);

    public static IEnumerable<Result> PublishedGame()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(Published))
            return [Result.NotMeasured(Subject, "needs ./publish.sh linux-x64")];

        using var program = new RealProgram(Published);
        File.WriteAllText(program.PathOf("preferences.json"), """{"IsSignGDPR": 1, "Level": 14}""");
        // So that the first start finds no shader that the driver has compiled before.
        program.Variables["MESA_SHADER_CACHE_DIR"] = program.PathOf("shaders");
        var first = SecondsToFirstFrame(program);
        // Of three starts the percentile takes the middle one, at index 2 - 1 = 1, so one slow
        // start does not decide.
        var later = Enumerable.Range(0, Starts).Select(_ => SecondsToFirstFrame(program)).Percentile(50);

        Thread.Sleep(Rest);
        program.Pointer.Click(Screen.Size / 2);
        Thread.Sleep(2 * Rest);
        // The rows are worked out in order, so memory is read before the window is hidden.
        return
        [
            new("Published game's first frame, at its very first start", first, "s", Limit: 1.5),
            new("Published game's first frame, at later starts", later, "s", Limit: 1.5),
            new(
                "Its most resident memory, up to the middle of a run",
                program.MostResidentBytes >> 20,
                "MB",
                Limit: 350
            ),
            new("Its share of one core while minimised", PercentWhileMinimized(program), "%", Limit: 1),
        ];
    }

    private static double SecondsToFirstFrame(RealProgram program)
    {
        // Ending the process of the last start comes before the watch, so it is not timed.
        program.Kill();
        var watch = Stopwatch.StartNew();
        program.Start();
        program.WaitForLine("Drawing with");
        return watch.Elapsed.TotalSeconds;
    }

    private static double PercentWhileMinimized(RealProgram program)
    {
        RealPointer.Run("xdotool", $"windowunmap --sync {program.Pointer.Window}");
        Thread.Sleep(1000);
        var before = program.ProcessorTime;
        Thread.Sleep(Rest);
        // A share of one core: 0.03 s of processor time in 3 s of rest is 1 %, and several busy
        // threads could pass 100 %.
        return 100 * (program.ProcessorTime - before) / Rest;
    }
}
