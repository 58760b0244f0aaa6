/*
 * Checks the cloud service's dependencies on creation and publishes the outcome as a flag and, on
 * success, an event.
 */
namespace Quorvel.Games.Lumivex.Runtime.CloudRemoteConfigNamespace;

public interface CloudStatus
{
    /// <summary>Raised at most once, on any thread.</summary>
    event Action? OnInitialized;

    bool Initialized { get; }
}

public sealed class CloudComponent : Component, CloudStatus
{
    /// <summary>
    /// Volatile, because the code after the await may write it on another thread than its readers'.
    /// </summary>
    private volatile bool _cloudInitialized;

    public event Action? OnInitialized;

    public bool Initialized => _cloudInitialized;

    protected override void OnCreated() => _ = CheckDependencies();

    private async Task CheckDependencies()
    {
        var status = await Host.Services.Cloud.CheckAndFixDependencies().ConfigureAwait(false);
        // Set before the event is raised, so a listener already reads true. Whoever subscribes
        // later gets no event and must read the flag.
        _cloudInitialized = status == CloudDependencyStatus.Available;
        if (_cloudInitialized)
            OnInitialized?.Invoke();
        else
            Log.Error($"Not all dependencies of the cloud service could be resolved: {status}");
    }
}
