using Quorvel.Packages.Analytics.Core;

namespace Quorvel.Games.Lumivex.Runtime.Analytics.Plugins;

public sealed class ProductAnalyticsPlugin : PackageAnalyticsPlugin
{
    private readonly ProductAnalyticsService _productAnalytics = Host.Current.Services.ProductAnalytics;

    public bool Initialized => true;

    public void Initialize() { }

    public void SetUserProperty(string key, string value) => _productAnalytics.SetUserProperty(key, Typed(value));

    public void SetOnceUserProperty(string key, string value) =>
        _productAnalytics.SetOnceUserProperty(key, Typed(value));

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        _productAnalytics.LogEvent(eventName, parameters);

    private static object Typed(string value) =>
        double.TryParse(value, out var number) && double.IsFinite(number) ? number
        : bool.TryParse(value, out var flag) ? flag
        : value;
}
