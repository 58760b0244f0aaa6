namespace Lumivex.TestSupport.Reliability;

/// <summary>What a check got through, and what went wrong on the way.</summary>
public sealed class Findings
{
    public SortedDictionary<string, int> Counts { get; } = [];

    /// <summary>Each names the seed that brings it back.</summary>
    public List<string> Faults { get; } = [];

    public void Count(string what, int times = 1) => Counts[what] = Counts.GetValueOrDefault(what) + times;

    /// <summary>Runs one trial for each seed. A fault ends only its own trial.</summary>
    public static Findings Of(Action<ulong, Findings> trial, int trials, ulong firstSeed = 1)
    {
        var findings = new Findings();
        for (var seed = firstSeed; seed < firstSeed + (ulong)trials; seed++)
        {
            try
            {
                trial(seed, findings);
            }
            catch (Exception fault)
            {
                findings.Faults.Add($"Seed {seed}: {fault}");
            }
        }
        return findings;
    }
}
