/*
 * Stores a call together with the plugin it is meant for, so that it can be made later.
 * PackageAnalyticsImpl creates the entries, checks the plugin's readiness and removes the entry;
 * Deliver just makes the call, so the caller must do that check first.
 */
namespace Quorvel.Packages.Analytics.Core;

public enum PendingEventType
{
    UserProperty,
    OnceUserProperty,
    Event,
}

/// <summary>A call that waits for its plugin to become ready.</summary>
public abstract class BasePendingEvent(PackageAnalyticsPlugin plugin, PendingEventType type)
{
    public PackageAnalyticsPlugin Plugin => plugin;
    public PendingEventType PendingEventType => type;

    /// <summary>An entry whose kind does not match its type makes no call.</summary>
    public void Deliver()
    {
        // Both the type and the class of the entry must fit, which also gives each case the typed
        // data it needs.
        switch (type, this)
        {
            case (PendingEventType.UserProperty, PendingUserPropertyEvent property):
                plugin.SetUserProperty(property.Key, property.Value);
                break;
            case (PendingEventType.OnceUserProperty, PendingUserPropertyEvent property):
                plugin.SetOnceUserProperty(property.Key, property.Value);
                break;
            case (PendingEventType.Event, PendingEvent pending):
                plugin.LogEvent(pending.EventName, pending.Parameters);
                break;
            // Reached by values outside the enum, such as 3, which throw. A defined type on the
            // wrong class, such as Event on a PendingUserPropertyEvent, matches no case and ends
            // quietly.
            case var _ when !Enum.IsDefined(type):
                throw new NotImplementedException("This type of event handling is not supported");
        }
    }
}

public sealed class PendingEvent(
    PackageAnalyticsPlugin plugin,
    PendingEventType type,
    string eventName,
    IReadOnlyDictionary<string, object?> parameters
) : BasePendingEvent(plugin, type)
{
    public string EventName => eventName;
    public IReadOnlyDictionary<string, object?> Parameters => parameters;

    public static PendingEvent Of(
        PackageAnalyticsPlugin plugin,
        PendingEventType type,
        string eventName,
        IReadOnlyDictionary<string, object?> parameters
    ) => new(plugin, type, eventName, parameters);
}

/// <summary>
/// Serves both property kinds; the type passed in decides whether Deliver calls SetUserProperty or
/// SetOnceUserProperty.
/// </summary>
public sealed class PendingUserPropertyEvent(
    PackageAnalyticsPlugin plugin,
    PendingEventType type,
    string key,
    string value
) : BasePendingEvent(plugin, type)
{
    public string Key => key;
    public string Value => value;
}
