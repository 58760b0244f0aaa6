/*
 * Reads the build's settings from the assembly's metadata attributes and an embedded manifest,
 * once, when the type is first used.
 */
using System.Reflection;

namespace Quorvel.Games.Lumivex.Desktop.Services;

/// <summary>The settings that <c>BuildSettings.props</c> wrote into the program.</summary>
public static class ThisBuild
{
    public static BuildSettings Settings { get; } =
        new()
        {
            ApplicationId = Setting("ApplicationId"),
            AnalyticsKey = Setting("AnalyticsKey"),
            StoreAddress = Setting("StoreAddress"),
            PrivacyAddress = Setting("PrivacyAddress"),
            ManifestText = ReadManifest(),
        };

    /// <summary>
    /// The key must occur exactly once, or Single throws and the type fails to initialize. A key
    /// without a value gives an empty string.
    /// </summary>
    private static string Setting(string key) =>
        typeof(ThisBuild)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(setting => setting.Key == key)
            .Value
        ?? "";

    private static string ReadManifest()
    {
        // Without an embedded manifest the text is empty.
        using var reader = new StreamReader(
            typeof(ThisBuild).Assembly.GetManifestResourceStream("build-manifest.json") ?? Stream.Null
        );
        return reader.ReadToEnd();
    }
}
