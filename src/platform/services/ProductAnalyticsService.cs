namespace Quorvel.Platform.Services;

public interface ProductAnalyticsService
{
    bool TracksSessions { get; set; }

    void Initialize(string apiKey);
    void LogEvent(string name, IReadOnlyDictionary<string, object?> properties);

    /// <param name="value">A number, a boolean or a text.</param>
    void SetUserProperty(string key, object value);

    /// <summary>Takes effect only if the property has no value yet.</summary>
    void SetOnceUserProperty(string key, object value);
}
