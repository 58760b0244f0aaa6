using Lumivex.Bench;

Func<IEnumerable<Result>>[] benchmarks =
[
    CrowdBenchmarks.AgainstBareLibrary,
    CrowdBenchmarks.Scaling,
    CrowdBenchmarks.Allocation,
];

var isAllMet = true;
Console.WriteLine(Result.Header);
foreach (var result in benchmarks.SelectMany(benchmark => benchmark()))
{
    Console.WriteLine(result);
    isAllMet &= result.IsMet;
}
return isAllMet ? 0 : 1;
