using Packages.Scripts.Runtime.Screens.DailyMissions.Model;

namespace Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;

public interface ResetMissionsButton
{
    /// <summary>Shows the button once the day's prize is taken, and hides it until then.</summary>
    void Show();
}

public sealed class ResetMissionsButtonImpl(MissionsForDayContainer missionForDay, Button resetMissions)
    : ResetMissionsButton
{
    public void Show() => resetMissions.SceneObject.SetActive(missionForDay.CurrentMissionsForDay.IsTaken);
}
