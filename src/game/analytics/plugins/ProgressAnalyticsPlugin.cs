using Quorvel.Packages.Analytics.Core;

namespace Quorvel.Games.Lumivex.Runtime.Analytics.Plugins;

/// <summary>
/// Turns the level events into progression events; all events of one level carry the same id. The id is taken from
/// the level as it stands when the event is sent, and the progression service gets it once the frame is saved, however
/// long the disk holds that back.
/// </summary>
public sealed class ProgressAnalyticsPlugin(GameProperties gameProperties) : PackageAnalyticsPlugin
{
    private readonly ProgressionAnalyticsService _progressionAnalytics = Host.Current.Services.ProgressionAnalytics;
    private readonly PreferenceStore _saves = Host.Current.Preferences;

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

    private void Send(ProgressionStatus status, int level)
    {
        var id = $"level_{level:D3}";
        _saves.WhenSaved(() => _progressionAnalytics.LogProgression(status, id));
    }
}
