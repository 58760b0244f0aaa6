/*
 * Joins the analytics interfaces that the game and its screens use into one, and implements it on
 * a wrapper round PackageAnalytics. The level events without arguments read the level from
 * ScreenProperties and call the overloads that take it. The improvement events build their own
 * parameter maps for LogEvent.
 */
using Packages.Scripts.Runtime.GameState;
using Packages.Scripts.Runtime.Services;
using Quorvel.Packages.Analytics.Core;
using Quorvel.Packages.Analytics.Core.Events;
using static Quorvel.Packages.Analytics.Core.PackageAnalyticsParameter;

namespace Quorvel.Games.Lumivex.Runtime.Analytics;

public interface LumivexAnalytics
    : AdsAnalytics,
        CustomEvents,
        InAppPurchasesAnalytics,
        LevelEvents,
        OtherEvents,
        UserPropertiesEvents,
        ScreenEvents,
        ScreenAnalytics,
        ImprovementAnalytics
{
    /// <summary>
    /// Takes no level: the implementation reads the current one at the moment of the call, so
    /// report before the level changes.
    /// </summary>
    void LevelStarted();
    void LevelFailed();
}

/// <summary>The one place through which every part of the game reports.</summary>
public sealed class LumivexScreenAnalyticsImpl(PackageAnalytics packageAnalytics, ScreenProperties screenProperties)
    : PackageAnalyticsWrapper(packageAnalytics),
        LumivexAnalytics
{
    /// <summary>
    /// The stored level counts from zero and the reported one from one: 0 is sent as 1.
    /// </summary>
    public void LevelStarted() => LevelStarted(screenProperties.Level + 1);

    public void LevelFailed() => LevelFailed(screenProperties.Level + 1, "lose", 0);

    /// <summary>
    /// These strings are sent as they stand, so rewording one starts a different event or parameter
    /// in the collected data.
    /// </summary>
    public void IncreasedImprovementIncome(int level, int value, int score) =>
        LogEvent(
            "Increased Improvement Income",
            ToMap(Of("Improvement level", level), Of("Income value", value), Of("Amount", score))
        );

    /// <summary>
    /// Differs from the income event in its name and in sending the value as "Squad unit count".
    /// </summary>
    public void IncreasedImprovementSquad(int level, int value, int score) =>
        LogEvent(
            "Increased Improvement Squad",
            ToMap(Of("Improvement level", level), Of("Squad unit count", value), Of("Amount", score))
        );

    // The screens offer these four as well; the game does not track them.
    public void NewItemApplied(string source, string groupId, string itemId, int ownedItems) { }

    public void ChestBoxOpened(string prizeId) { }

    public void DailyMissionStarted(string missionName) { }

    public void TrackRewardedOffer(string place) { }
}
