/*
 * Builds the set of outside services from local classes that share one data folder, clock and log.
 * Product analytics, progression analytics and the social service each write to an event file of
 * their own, configuration comes from a JSON file, and store review offers nothing. Callbacks run
 * before the method that takes them returns, and tasks come back already completed.
 */
namespace Quorvel.Games.Lumivex.Desktop.Services;

/// <summary>Stand-ins for the outside services. They use the data folder, and nothing goes over the network.</summary>
public static class LocalServices
{
    public static OutsideServices In(string dataFolder, TimeProvider clock, LogSink log)
    {
        // EventFile adds the extension, so "product" ends up in analytics/product.jsonl.
        EventFile Events(string name) => new(Path.Combine(dataFolder, "analytics", name), clock, log);

        return new(
            new LocalProductAnalytics(Events("product")),
            new LocalProgressionAnalytics(Events("progression")),
            new LocalSocial(Events("social")),
            new LocalCloud(Path.Combine(dataFolder, "remote-config.json"), log),
            new NoStoreReview()
        );
    }
}

internal sealed class LocalProductAnalytics(EventFile events) : ProductAnalyticsService
{
    /// <summary>
    /// These keys live in memory only, so a property that is set once can be logged again in the
    /// next run.
    /// </summary>
    private readonly HashSet<string> _userProperties = [];

    public bool TracksSessions { get; set; }

    public void Initialize(string apiKey)
    {
        // TracksSessions is read only here, so it must be set before Initialize is called.
        if (TracksSessions)
            events.Append("Session Started");
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object?> properties) =>
        events.Append(name, properties);

    public void SetUserProperty(string key, object value)
    {
        _userProperties.Add(key);
        events.Append("User Property Set", new Dictionary<string, object?> { [key] = value });
    }

    public void SetOnceUserProperty(string key, object value)
    {
        if (!_userProperties.Contains(key))
            SetUserProperty(key, value);
    }
}

internal sealed class LocalProgressionAnalytics(EventFile events) : ProgressionAnalyticsService
{
    /// <summary>
    /// The answer comes at once, without asking the player.
    /// </summary>
    public void RequestTrackingAuthorization(Action<TrackingAuthorization> answered) =>
        answered(TrackingAuthorization.NotDetermined);

    public void Initialize() => events.Append("Initialized");

    public void LogProgression(ProgressionStatus status, string progressionId) =>
        events.Append(status.ToString(), new Dictionary<string, object?> { ["id"] = progressionId });
}

internal sealed class LocalSocial(EventFile events) : SocialService
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed, Action<bool> gameShown)
    {
        // The flag is set first so that the callback already sees the service as initialized. The
        // gameShown callback is not called.
        IsInitialized = true;
        completed();
    }

    public void ReportActivation() => events.Append("App Activated");
}

internal sealed class NoStoreReview : StoreReviewService
{
    /// <summary>
    /// The null ticket tells the caller that there is no review to launch.
    /// </summary>
    public Task<ReviewTicket?> RequestReviewFlow() => Task.FromResult<ReviewTicket?>(null);

    public Task LaunchReviewFlow(ReviewTicket ticket) => Task.CompletedTask;
}
