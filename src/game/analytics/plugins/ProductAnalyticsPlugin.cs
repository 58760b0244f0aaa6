/*
 * Sends analytics to the product service by way of the preference store's WhenSaved. User
 * properties arrive as text and get their type before they are queued; event parameters pass
 * through as they are.
 */
using Quorvel.Packages.Analytics.Core;

namespace Quorvel.Games.Lumivex.Runtime.Analytics.Plugins;

/// <summary>Hands every call to the product service once the frame that made it is saved.</summary>
public sealed class ProductAnalyticsPlugin : PackageAnalyticsPlugin
{
    private readonly ProductAnalyticsService _productAnalytics = Host.Current.Services.ProductAnalytics;
    private readonly PreferenceStore _saves = Host.Current.Preferences;

    public bool Initialized => true;

    public void Initialize() { }

    public void SetUserProperty(string key, string value)
    {
        var typed = Typed(value);
        _saves.WhenSaved(() => _productAnalytics.SetUserProperty(key, typed));
    }

    public void SetOnceUserProperty(string key, string value)
    {
        var typed = Typed(value);
        _saves.WhenSaved(() => _productAnalytics.SetOnceUserProperty(key, typed));
    }

    /// <summary>
    /// The dictionary is held, not copied, until the save, so the caller must not change it
    /// afterwards.
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        _saves.WhenSaved(() => _productAnalytics.LogEvent(eventName, parameters));

    /// <summary>
    /// Tries a number first, then a flag, and otherwise keeps the text: "12" becomes the double 12,
    /// "True" becomes true, and "NaN" stays text because it is not finite.
    /// </summary>
    private static object Typed(string value) =>
        double.TryParse(value, out var number) && double.IsFinite(number) ? number
        : bool.TryParse(value, out var flag) ? flag
        : value;
}
