/*
 * Checks how the text of the build manifest decides whether a build is a store distribution. Each
 * case passes its text through the host's build settings, creates the manifest and compares target
 * name and verdict.
 */
using Quorvel.Games.Lumivex.Desktop.Services;
using Quorvel.Games.Lumivex.Runtime.Analytics;
using Quorvel.Packages.Build.Scripts;

namespace Lumivex.Tests.Packages.Diagnostics;

public sealed class BuildManifestTests
{
    /// <summary>
    /// Empty or unreadable text gives the target "local", while valid JSON without a target gives
    /// null. The IOS case shows that capitals matter.
    /// </summary>
    [Theory]
    [InlineData("", "local", false)]
    [InlineData("""{"buildNumber": "7"}""", null, false)]
    [InlineData("""{"cloudBuildTargetName": "android-distribution"}""", "android-distribution", true)]
    [InlineData("""{"cloudBuildTargetName": "IOS-distribution"}""", "IOS-distribution", false)]
    [InlineData("{ not json", "local", false, "The build manifest is unreadable")]
    public void Only_the_exact_store_targets_are_distribution_builds(
        string text,
        string? target,
        bool isDistribution,
        params string[] errors
    )
    {
        using var host = new TestHost(
            setup: new() { Build = ThisBuild.Settings with { ManifestText = text }, ExpectedErrors = errors }
        );

        var manifest = new BuildManifestFactory().Create();

        Assert.Equal((target, isDistribution), (manifest.cloudBuildTargetName, manifest.IsDistributionBuild()));
    }
}
