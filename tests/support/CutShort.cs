namespace Lumivex.TestSupport;

/// <summary>Where a kill can fall while an event is on its way out of the game.</summary>
public enum Cut
{
    /// <summary>The product service has the event and has not yet written it.</summary>
    AsTheProductServiceGetsIt,
    AfterTheProductService,
    AfterTheProgressionService,
}

/// <summary>
/// Outside services that note what a kill would leave in the data folder at the moment an event passes one of them.
/// Armed, it takes one such note, and <see cref="TestHost.Kill(IReadOnlyDictionary{string, byte[]})"/> ends the game
/// there.
/// </summary>
public sealed class CutShort(string eventName, ProgressionStatus progression)
{
    private (Cut Cut, Func<IReadOnlyDictionary<string, byte[]>> FilesNow)? _armed;

    /// <summary>What the data folder held at the cut, once it has come.</summary>
    public IReadOnlyDictionary<string, byte[]>? Left { get; private set; }

    public void Arm(Cut cut, TestHost host) => (_armed, Left) = ((cut, host.FilesNow), null);

    public OutsideServices Around(OutsideServices services) =>
        services with
        {
            ProductAnalytics = new Product(services.ProductAnalytics, this),
            ProgressionAnalytics = new Progression(services.ProgressionAnalytics, this),
        };

    private void Pass(Cut cut, string passing)
    {
        var awaited = cut == Cut.AfterTheProgressionService ? progression.ToString() : eventName;
        if (passing != awaited || _armed is not { } armed || armed.Cut != cut)
            return;
        Left = armed.FilesNow();
        _armed = null;
    }

    private sealed class Product(ProductAnalyticsService inner, CutShort cut) : ProductAnalyticsService
    {
        public bool TracksSessions
        {
            get => inner.TracksSessions;
            set => inner.TracksSessions = value;
        }

        public void Initialize(string apiKey) => inner.Initialize(apiKey);

        public void LogEvent(string name, IReadOnlyDictionary<string, object?> properties)
        {
            cut.Pass(Cut.AsTheProductServiceGetsIt, name);
            inner.LogEvent(name, properties);
            cut.Pass(Cut.AfterTheProductService, name);
        }

        public void SetUserProperty(string key, object value) => inner.SetUserProperty(key, value);

        public void SetOnceUserProperty(string key, object value) => inner.SetOnceUserProperty(key, value);
    }

    private sealed class Progression(ProgressionAnalyticsService inner, CutShort cut) : ProgressionAnalyticsService
    {
        public void RequestTrackingAuthorization(Action<TrackingAuthorization> answered) =>
            inner.RequestTrackingAuthorization(answered);

        public void Initialize() => inner.Initialize();

        public void LogProgression(ProgressionStatus status, string progressionId)
        {
            inner.LogProgression(status, progressionId);
            cut.Pass(Cut.AfterTheProgressionService, status.ToString());
        }
    }
}
