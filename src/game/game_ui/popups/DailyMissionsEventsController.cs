/*
 * Offers the missions screen as a daily popup. Whether it is due comes from the missions' own
 * display rule, and DailyPopup adds a saved postponement to that.
 */
using Packages.Scripts.Runtime.Popups;
using Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;

namespace Quorvel.Games.Lumivex.Runtime.UI.Popups;

public interface DailyMissionsEventsController : Popup;

public sealed class DailyMissionsEventsControllerImpl(DailyMissions dailyMissions, GameProperties gameProperties)
    : DailyPopup(DailyMissionsEventsControllerName, gameProperties),
        DailyMissionsEventsController
{
    /// <summary>
    /// Key of the saved postponement, so it must differ from the other popups' names.
    /// </summary>
    private const string DailyMissionsEventsControllerName = "DailyMissionsEventsControllerImpl";

    public override int Priority => 0;

    protected override bool IsDue() => dailyMissions.MissionScreenDisplay.IsShowScreen();

    protected override void Open() => dailyMissions.Show();
}
