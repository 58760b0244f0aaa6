namespace Quorvel.Games.Lumivex.Runtime.CloudRemoteConfigNamespace;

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
