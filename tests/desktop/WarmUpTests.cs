using Quorvel.Games.Lumivex.Desktop;

namespace Lumivex.Tests.Desktop;

public sealed class WarmUpTests
{
    [Fact]
    public async Task It_runs_to_the_end_and_leaves_no_files_behind()
    {
        // A folder of its own, since other runs of the game may be rehearsing among the shared temporary files.
        var folder = Directory.CreateTempSubdirectory("lumivex-warm-up-test-").FullName;
        try
        {
            await WarmUp.Start(folder);

            Assert.False(Directory.Exists(folder));
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }
}
