namespace Quorvel.Platform.Services;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

public enum TrackingAuthorization
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}

public interface ProgressionAnalyticsService
{
    /// <summary>The name under which the service expects its settings object in the scene.</summary>
    const string SettingsObjectName = "ProgressionAnalytics";

    void RequestTrackingAuthorization(Action<TrackingAuthorization> answered);
    void Initialize();
    void LogProgression(ProgressionStatus status, string progressionId);
}
