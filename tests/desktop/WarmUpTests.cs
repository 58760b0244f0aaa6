using Quorvel.Games.Lumivex.Desktop;

namespace Lumivex.Tests.Desktop;

public sealed class WarmUpTests
{
    [Fact]
    public async Task It_runs_to_the_end_and_leaves_no_files_behind()
    {
        string[] Rehearsals() => Directory.GetDirectories(Path.GetTempPath(), "lumivex-rehearsal-*");
        var before = Rehearsals();

        await WarmUp.Start();

        Assert.Equal(before, Rehearsals());
    }
}
