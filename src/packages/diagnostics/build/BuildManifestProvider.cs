/*
 * Reads the host's manifest text as a CloudManifest. Malformed JSON is logged and gives false,
 * while a null result gives false without a log.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Quorvel.Packages.Build.Scripts;

public static class BuildManifestProvider
{
    public static bool TryGetManifest([NotNullWhen(true)] out BuildManifest? manifest)
    {
        try
        {
            manifest = RecordJson.Read<CloudManifest>(Host.Current.Build.ManifestText);
        }
        catch (JsonException failure)
        {
            Log.Error($"The build manifest is unreadable and is ignored: {failure.Message}");
            manifest = null;
        }
        return manifest is not null;
    }
}
