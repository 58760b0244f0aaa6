/*
 * Decides whether the popup opens unasked, from the player's level, the day's ShownToday flag and
 * the prizes that wait.
 */
using Packages.Scripts.Runtime.GameState;
using Packages.Scripts.Runtime.Screens.DailyMissions.Model;
using Packages.Scripts.Runtime.Screens.DailyMissions.ReferenceHolder;

namespace Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;

public interface MissionScreenDisplay
{
    /// <summary>Whether the popup should open by itself after a level. Asking uses up the day's first look.</summary>
    bool IsShowScreen();
}

public sealed class MissionScreenDisplayImpl(
    ScreenProperties screenProperties,
    MissionsForDayContainer missionForDay,
    DailyMissionsSettings dailyMissionsSettings
) : MissionScreenDisplay
{
    public bool IsShowScreen()
    {
        // Returns before the flag is touched, so a player below the level keeps the first look for
        // later.
        if (screenProperties.Level < dailyMissionsSettings.LevelShow)
            return false;
        var day = missionForDay.CurrentMissionsForDay;
        // Read before the flag is set: the first call of a day gives true, later ones only while
        // ClaimableCount is 1 or more.
        var isFirstLook = !day.ShownToday;
        day.ShownToday = true;
        return isFirstLook || day.ClaimableCount > 0;
    }
}
