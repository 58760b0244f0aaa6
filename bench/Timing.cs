using System.Diagnostics;

namespace Lumivex.Bench;

internal static class Timing
{
    /// <summary>Six frames hold exactly five physics steps, so every batch of frames does the same work.</summary>
    private const int CallsPerBatch = 6;

    private const int Batches = 150;

    /// <summary>Milliseconds a call in the best batch: other work on the machine can only ever add time.</summary>
    public static double Best(Action work)
    {
        var best = TimeSpan.MaxValue;
        for (var batch = 0; batch < Batches; batch++)
        {
            var start = Stopwatch.GetTimestamp();
            for (var call = 0; call < CallsPerBatch; call++)
                work();
            if (Stopwatch.GetElapsedTime(start) is var elapsed && elapsed < best)
                best = elapsed;
        }
        return best.TotalMilliseconds / CallsPerBatch;
    }

    /// <summary>The best of several whole runs; the first ones also let the runtime optimise the code.</summary>
    public static double BestOfRuns(Func<double> run) => Enumerable.Range(0, 3).Min(_ => run());

    /// <summary>
    /// Pools still grow once in a while, so the quietest of four stretches is taken; whatever is allocated in every
    /// frame or every few seconds shows in all of them.
    /// </summary>
    public static double BytesPerCall(Action work)
    {
        const int CallsPerStretch = 240;
        var least = long.MaxValue;
        for (var stretch = 0; stretch < 4; stretch++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var call = 0; call < CallsPerStretch; call++)
                work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least / (double)CallsPerStretch;
    }

    /// <summary>The value that this share of the values does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }
}
