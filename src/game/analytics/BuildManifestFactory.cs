/*
 * Supplies the manifest that the provider finds or, if it finds none, a local one with build
 * number "0" and target "local".
 */
using Quorvel.Packages.Build.Scripts;

namespace Quorvel.Games.Lumivex.Runtime.Analytics;

public sealed class BuildManifestFactory : ServiceFactory<BuildManifest>
{
    public BuildManifest Create() =>
        BuildManifestProvider.TryGetManifest(out var manifest) ? manifest : new LocalBuildManifest();
}

public sealed class LocalBuildManifest : BuildManifest
{
    public LocalBuildManifest() => (buildNumber, cloudBuildTargetName) = ("0", "local");
}
