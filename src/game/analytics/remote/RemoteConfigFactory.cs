namespace Quorvel.Games.Lumivex.Runtime.CloudRemoteConfigNamespace;

public sealed record RemoteConfigSettings
{
    /// <summary>The built-in level set.</summary>
    public required string LevelsJson { get; init; }
}

public interface CloudRemoteConfigHolder
{
    RemoteConfig? CloudRemoteConfig { get; set; }
}

public sealed class CloudRemoteConfigComponent : Component, CloudRemoteConfigHolder
{
    public RemoteConfig? CloudRemoteConfig { get; set; }
}

/// <summary>The first scene load makes and starts the configuration; every later one gets the same.</summary>
public sealed class RemoteConfigFactory(
    CloudStatus cloudStatus,
    CloudRemoteConfigHolder cloudRemoteConfigHolder,
    RemoteConfigSettings remoteConfigSettings
) : ServiceFactory<RemoteConfig>
{
    public RemoteConfig Create()
    {
        if (cloudRemoteConfigHolder.CloudRemoteConfig is null)
        {
            cloudRemoteConfigHolder.CloudRemoteConfig = new CloudRemoteConfigLumivex(cloudStatus, remoteConfigSettings);
            cloudRemoteConfigHolder.CloudRemoteConfig.Initialize();
        }
        return cloudRemoteConfigHolder.CloudRemoteConfig;
    }
}
