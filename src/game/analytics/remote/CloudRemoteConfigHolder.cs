/*
 * Keeps the remote configuration on a component that others find by its interface; it is null
 * until somebody sets it.
 */
namespace Quorvel.Games.Lumivex.Runtime.CloudRemoteConfigNamespace;

public interface CloudRemoteConfigHolder
{
    RemoteConfig? CloudRemoteConfig { get; set; }
}

public sealed class CloudRemoteConfigComponent : Component, CloudRemoteConfigHolder
{
    public RemoteConfig? CloudRemoteConfig { get; set; }
}
