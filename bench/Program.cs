/*
 * Runs a reliability check if the first argument names one, and otherwise prints the benchmarks'
 * rows as they are measured; the exit code is 0 only if nothing failed.
 */
using Lumivex.Bench;

Func<IEnumerable<Result>>[] benchmarks =
[
    DrawnBenchmarks.All,
    CrowdBenchmarks.AgainstBareLibrary,
    CrowdBenchmarks.Scaling,
    CrowdBenchmarks.Allocation,
];

if (args is [var name, .. var options] && LongChecks.Names.Contains(name))
    return LongChecks.Run(name, options) ? 0 : 1;

EightCores.HoldTo();
var isAllMet = true;
Console.WriteLine(Result.Header);
foreach (var result in benchmarks.SelectMany(benchmark => benchmark()))
{
    Console.WriteLine(result);
    isAllMet &= result.IsMet;
}
return isAllMet ? 0 : 1;
