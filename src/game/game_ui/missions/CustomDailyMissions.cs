/*
 * Gives the package's daily missions a type of the game's own. It adds no members, so the
 * behaviour comes from DailyMissionsImpl.
 */
using Packages.Scripts.Runtime.GameState;
using Packages.Scripts.Runtime.Prizes;
using Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;
using Packages.Scripts.Runtime.Screens.DailyMissions.ReferenceHolder;
using Packages.Scripts.Runtime.Services;
using Packages.Scripts.Runtime.Timing;

namespace Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen;

public interface CustomDailyMissions : DailyMissions;

/// <summary>
/// Hands its dependencies straight to the base and keeps none, so a change to the base constructor
/// has to be repeated here. The mission wording arrives through names.
/// </summary>
public sealed class CustomDailyMissionsImpl(
    DailyMissionReferenceHolder holder,
    PrizeSettingsProvider prizeSettingsProvider,
    PrizeSetter prizeSetter,
    ScreenAnalytics screenAnalytics,
    Pending pending,
    ScreenProperties screenProperties,
    DailyMissionsSettings settings,
    LocalizedDailyMissionTask names,
    ScreenAds screenAds,
    ReceivedPrizeCallbacks receivedPrizeCallbacks
)
    : DailyMissionsImpl(
        holder,
        prizeSettingsProvider,
        prizeSetter,
        screenAnalytics,
        pending,
        screenProperties,
        settings,
        names,
        screenAds,
        receivedPrizeCallbacks
    ),
        CustomDailyMissions;
