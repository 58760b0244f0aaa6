using Quorvel.Packages.Analytics.Core;

namespace Quorvel.Games.Lumivex.Runtime.Analytics.Plugins;

/// <summary>Turns the level events into progression events; all events of one level carry the same id.</summary>
public sealed class ProgressAnalyticsPlugin(GameProperties gameProperties) : PackageAnalyticsPlugin
{
    public bool Initialized => true;

    public void Initialize() { }

    public void SetUserProperty(string key, string value) { }

    public void SetOnceUserProperty(string key, string value) { }

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        var playedLevel = gameProperties.Level + 1;
        switch (eventName)
        {
            case "Level Started":
                Send(ProgressionStatus.Start, playedLevel);
                break;
            case "Level Finished":
                // The counter has already moved on to the next level.
                Send(ProgressionStatus.Complete, playedLevel - 1);
                break;
            case "Level Failed":
                Send(ProgressionStatus.Fail, playedLevel);
                break;
            case "Level Restarted":
                Send(ProgressionStatus.Fail, playedLevel);
                Send(ProgressionStatus.Start, playedLevel);
                break;
        }
    }

    private static void Send(ProgressionStatus status, int level) =>
        Host.Current.Services.ProgressionAnalytics.LogProgression(status, $"level_{level:D3}");
}
