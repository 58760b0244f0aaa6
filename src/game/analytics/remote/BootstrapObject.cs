namespace Quorvel.Games.Lumivex.Runtime.CloudRemoteConfigNamespace;

/// <summary>The object that carries the outside services across scene loads.</summary>
public static class BootstrapObject
{
    public const string Name = "Analytics";

    // A reloaded scene holds a second object of the name until the end of its first frame.
    internal static T Require<T>()
        where T : class =>
        Host
            .Current.Scene.Roots.FirstOrDefault(root => root is { Name: Name, IsPersistent: true })
            .RequireComponent<T>();
}

public sealed class CloudStatusFactory : ServiceFactory<CloudStatus>
{
    public CloudStatus Create() => BootstrapObject.Require<CloudStatus>();
}

public sealed class CloudRemoteConfigHolderFactory : ServiceFactory<CloudRemoteConfigHolder>
{
    public CloudRemoteConfigHolder Create() => BootstrapObject.Require<CloudRemoteConfigHolder>();
}
