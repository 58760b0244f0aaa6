namespace Quorvel.Packages.Analytics.Core;

public sealed class BasicLoggingPlugin : PackageAnalyticsPlugin
{
    public bool Initialized => true;

    public void Initialize() { }

    public void SetUserProperty(string key, string value) =>
        Log.Info($"User property \"{key}\" has been set to \"{value}\".");

    public void SetOnceUserProperty(string key, string value) =>
        Log.Info($"Once user property \"{key}\" has been set to \"{value}\".");

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        Log.Info($"Event \"{eventName}\" has been logged with params: \"{parameters.ToElementsString()}\".");
}

public static class DictionaryExtensions
{
    public static string ToElementsString(this IReadOnlyDictionary<string, object?> map) =>
        "{" + string.Join(", ", map.Select(entry => $"\"{entry.Key}\": \"{entry.Value}\"")) + "}";
}
