/*
 * Holds the build's manifest data and recognises distribution builds by an exact, case-sensitive
 * match on the cloud target name. The extension methods accept a null manifest and answer false,
 * so the output of a failed BuildManifestProvider.TryGetManifest can be passed straight in.
 */
namespace Quorvel.Packages.Build.Scripts;

/// <summary>The field names are the keys of the manifest's JSON.</summary>
public class BuildManifest
{
    public string? buildNumber;
    public string? cloudBuildTargetName;
}

public sealed class CloudManifest : BuildManifest;

public static class BuildManifestExtensions
{
    public static bool IsDistributionBuild(this BuildManifest? manifest) =>
        manifest.IsDistributionBuildForIOS() || manifest.IsDistributionBuildForAndroid();

    public static bool IsDistributionBuildForIOS(this BuildManifest? manifest) =>
        manifest?.cloudBuildTargetName == "ios-distribution";

    public static bool IsDistributionBuildForAndroid(this BuildManifest? manifest) =>
        manifest?.cloudBuildTargetName == "android-distribution";
}
