using Lumivex.TestSupport.Reliability;

namespace Lumivex.Bench;

/// <summary>
/// The reliability checks at full length: <c>NAME [TRIALS [FIRST_SEED]]</c>. One trial from a fault's seed brings that
/// fault back. The kills need an X display; start a virtual one with <c>-noreset</c>, or it goes down with each kill.
/// </summary>
internal static class LongChecks
{
    private static readonly Dictionary<string, (Action<ulong, Findings> Trial, int Trials)> Checks = new()
    {
        ["monkey"] = (MonkeyCheck.Run, 10 * 60 / MonkeyCheck.Minutes),
        ["kills"] = (KillCheck.Run, 100 / KillCheck.Kills),
        ["damaged-levels"] = (DamageCheck.OfLevelSet, 2000),
        ["damaged-remote"] = (DamageCheck.OfRemoteValues, 500),
        ["damaged-saves"] = (DamageCheck.OfSavedValues, 2000),
        ["pace"] = (PaceCheck.Run, 100),
    };

    public static IEnumerable<string> Names => Checks.Keys;

    /// <returns>Whether no fault was found.</returns>
    public static bool Run(string name, string[] options)
    {
        var trials = options is [var count, ..] ? int.Parse(count) : Checks[name].Trials;
        var findings = Findings.Of(Checks[name].Trial, trials, options is [_, var seed] ? ulong.Parse(seed) : 1);

        findings.Faults.ForEach(Console.WriteLine);
        foreach (var (what, times) in findings.Counts)
            Console.WriteLine($"{what, -62}{times, 10}");
        Console.WriteLine($"{findings.Faults.Count} of {trials} trials found a fault.");
        return findings.Faults is [];
    }
}
