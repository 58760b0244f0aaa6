namespace Quorvel.Packages.Analytics.Core;

/// <summary>Writes every call to the log, once the frame that made it is saved, as the outside services get it.</summary>
public sealed class BasicLoggingPlugin : PackageAnalyticsPlugin
{
    private readonly PreferenceStore _saves = Host.Current.Preferences;

    public bool Initialized => true;

    public void Initialize() { }

    public void SetUserProperty(string key, string value) =>
        WhenSaved($"User property \"{key}\" has been set to \"{value}\".");

    public void SetOnceUserProperty(string key, string value) =>
        WhenSaved($"Once user property \"{key}\" has been set to \"{value}\".");

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        WhenSaved($"Event \"{eventName}\" has been logged with params: \"{parameters.ToElementsString()}\".");

    // The line is made now, so that it tells what the event meant when it was sent.
    private void WhenSaved(string line) => _saves.WhenSaved(() => Log.Info(line));
}

public static class DictionaryExtensions
{
    public static string ToElementsString(this IReadOnlyDictionary<string, object?> map) =>
        "{" + string.Join(", ", map.Select(entry => $"\"{entry.Key}\": \"{entry.Value}\"")) + "}";
}
