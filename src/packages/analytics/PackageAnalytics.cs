/*
 * Turns typed game events into a name and an ordered parameter map, and passes them to the
 * plugins. Typed methods go through Send, which builds the map, while LogEvent takes a ready one;
 * both end in DistributeAnalytics. That method first delivers what has been waiting for plugins
 * that are now ready, then gives each plugin the new event or queues it. The queue has no timer: a
 * waiting event moves on when another event is sent.
 */
using Quorvel.Packages.Analytics.Core.Events;
using static Quorvel.Packages.Analytics.Core.PackageAnalyticsParameter;

namespace Quorvel.Packages.Analytics.Core;

public interface PackageAnalytics
    : AdsAnalytics,
        CustomEvents,
        InAppPurchasesAnalytics,
        LevelEvents,
        OtherEvents,
        UserPropertiesEvents,
        ScreenEvents;

/// <summary>Names each typed event and hands it to every plugin at once; for a plugin that is not ready it waits in order.</summary>
internal sealed class PackageAnalyticsImpl(
    PackageAnalyticsPlugin[] plugins,
    PackageAnalyticsEventsDatabase eventsDatabase
) : PackageAnalytics
{
    /// <summary>
    /// Finishing one of these levels sends a second event, named after the level.
    /// </summary>
    private static readonly int[] MilestoneLevels = [5, 10, 20, 30, 40, 50, 75, 100, 150, 200, 300];

    /// <summary>
    /// One entry per event and unready plugin, in sending order: an event that two plugins cannot
    /// yet take adds two entries.
    /// </summary>
    private readonly List<BasePendingEvent> _pendingEvents = [];

    public PackageAnalyticsEventsDatabase EventsDatabase => eventsDatabase;

    /// <summary>
    /// Null becomes an empty map, so plugins need no null check. A map that is given is passed on
    /// and queued without a copy, so the caller should leave it unchanged afterwards.
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
        DistributeAnalytics(eventName, parameters ?? ToMap());

    public void LevelFinished(int level, int resultStars, string? result, int ratingPosition)
    {
        // Built once, because a milestone sends the same four values twice.
        ReadOnlySpan<PackageAnalyticsParameter> parameters =
        [
            Of("level", level),
            Of("resultStars", resultStars),
            Of("result", result),
            Of("ratingPosition", ratingPosition),
        ];
        Send("Level Finished", parameters);
        // Level 5 sends "Level Finished" and then "Level Achieved 5"; level 6 sends just the
        // first. Nothing records a milestone as sent, so finishing level 5 again repeats both.
        if (MilestoneLevels.Contains(level))
            Send($"Level Achieved {level}", parameters);
    }

    public void LevelStarted(int level) => Send("Level Started", Of("level", level));

    public void LevelFailed(int level, string failType, int score) =>
        Send("Level Failed", Of("level", level), Of("failType", failType), Of("score", score));

    public void SoundChanged(string value) => Send("Sound Changed", Of("value", value));

    public void VibrationChanged(string value) => Send("Vibration Changed", Of("value", value));

    public void RateUsShown(int level, int score) => Send("RateUs Shown", Of("level", level), Of("score", score));

    public void ConsentWindowShown() => Send("Consent Window Shown");

    public void ConsentReceived() => Send("Consent Received");

    public void ShopClicked() => Send("Shop Clicked");

    public void ShopOpened(int level, int score) => Send("Shop Opened", Of("level", level), Of("score", score));

    public void ShopClosed(int score) => Send("Shop Closed", Of("score", score));

    public void GetMoreCrystalsClicked() => Send("Get More Crystals Clicked");

    public void MoreCrystalsReceived(int amount) => Send("More Crystals Received", Of("amount", amount));

    public void ChestRoomShown(int level) => Send("Chest Room Shown", Of("level", level));

    public void GetMoreKeysClicked() => Send("Get More Keys Clicked");

    public void SingleRewardedChestClicked() => Send("Single Rewarded Chest Clicked");

    public void GetMoreKeysReceived() => Send("Get More Keys Received");

    public void NewItemApplied(int level, string item) =>
        Send("New Item Applied", Of("level", level), Of("item", item));

    public void ChestBoxShown(int level) => Send("Chest Box Shown", Of("level", level));

    public void DailyMissionsClaimClicked(string mission) =>
        Send("Daily Missions Claim Clicked", Of("mission", mission));

    public void DailyMissionsSkipClicked(string mission) => Send("Daily Missions Skip Clicked", Of("mission", mission));

    public void UnlockClicked(string item, int price, string type) =>
        Send("Unlock Clicked", Of("item", item), Of("price", price), Of("type", type));

    /// <summary>
    /// Copies the span into a map, since a queued event outlives the call and a span cannot be
    /// stored. Keys must differ within one event, because ToMap adds them with Add, which throws on
    /// a duplicate.
    /// </summary>
    private void Send(string eventName, params ReadOnlySpan<PackageAnalyticsParameter> parameters) =>
        DistributeAnalytics(eventName, ToMap(parameters));

    private void DistributeAnalytics(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        // The backlog goes first, so a plugin that has become ready gets the older events before
        // this one.
        CheckPendingEvents();
        foreach (var plugin in plugins)
        {
            // Readiness is judged per plugin, so one slow plugin does not hold up the others. All
            // of them share the same map.
            if (plugin.Initialized)
                plugin.LogEvent(eventName, parameters);
            else
                _pendingEvents.Add(PendingEvent.Of(plugin, PendingEventType.Event, eventName, parameters));
        }
    }

    private void CheckPendingEvents()
    {
        // The loop runs over a copy because entries are removed on the way. Removing before
        // delivery also guards against a plugin that sends an event while handling one: the nested
        // call may empty the queue, and Remove then returns false here, so no entry is delivered
        // twice.
        foreach (var pending in _pendingEvents.ToArray())
            if (pending.Plugin.Initialized && _pendingEvents.Remove(pending))
                pending.Deliver();
    }
}
