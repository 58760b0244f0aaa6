/*
 * Receives the analytics calls; PackageAnalyticsImpl sends events directly while Initialized is
 * true and queues them otherwise.
 */
namespace Quorvel.Packages.Analytics.Core;

public interface PackageAnalyticsPlugin
{
    /// <summary>Whether the plugin can take events now.</summary>
    bool Initialized { get; }

    void Initialize();
    void SetUserProperty(string key, string value);
    void SetOnceUserProperty(string key, string value);
    void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters);
}
