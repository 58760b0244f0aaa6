using System.Text.RegularExpressions;

namespace Lumivex.Tests.Desktop;

/// <summary>A Wine prefix that cannot be booted must say so in Wine's words, and leave no server or folder behind.</summary>
[Collection(Display.Name)]
[Trait("Category", "Slow")]
[Trait("Build", "Windows")]
public sealed partial class WinePrefixTests
{
    [Fact]
    public void A_prefix_that_cannot_boot_fails_with_wines_words_and_leaves_nothing_behind()
    {
        Assert.SkipUnless(RealProgram.PlaysWindowsBuild, "Only a Windows build is played under Wine.");

        // Wine's server starts under any architecture, and its boot then refuses an unknown one.
        var architecture = Environment.GetEnvironmentVariable("WINEARCH");
        Environment.SetEnvironmentVariable("WINEARCH", "unknown");
        InvalidOperationException failure;
        try
        {
            failure = Assert.Throws<InvalidOperationException>(() => new RealProgram());
        }
        finally
        {
            Environment.SetEnvironmentVariable("WINEARCH", architecture);
        }

        Assert.Contains("wineboot --init failed", failure.Message);
        Assert.Contains("WINEARCH set to invalid value", failure.Message);
        var prefix = PrefixIn().Match(failure.Message).Groups["prefix"].Value;
        Assert.NotEmpty(prefix);
        Assert.False(Directory.Exists(prefix), $"{prefix} is left behind.");
        Assert.Empty(ProcessesIn(prefix));
    }

    /// <summary>The processes whose environment names the prefix, Wine's server among them.</summary>
    private static IEnumerable<string> ProcessesIn(string prefix) =>
        Directory
            .GetDirectories("/proc")
            .Where(folder => int.TryParse(Path.GetFileName(folder), out _))
            .Where(folder => EnvironmentOf(folder).Contains($"WINEPREFIX={prefix}"))
            .Select(folder => $"{Path.GetFileName(folder)} {File.ReadAllText(Path.Combine(folder, "cmdline"))}");

    private static string[] EnvironmentOf(string process)
    {
        try
        {
            return File.ReadAllText(Path.Combine(process, "environ")).Split('\0');
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    [GeneratedRegex(@" in (?<prefix>/\S+):\n")]
    private static partial Regex PrefixIn();
}
