using Packages.Scripts.Runtime.Screens.DailyMissions.Model;
using Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;

namespace Lumivex.Tests.Game.GameUi.Missions;

/// <summary>The popup as a player sees and clicks it. Row 0 is the day's prize, and rows 1 to 3 are the missions.</summary>
internal static class MissionsPopup
{
    extension(TestGame game)
    {
        public IMissionForDay Today => game.Get<DailyMissions>().MissionsForDayContainer.CurrentMissionsForDay;

        public bool ShowsMissionsMark => game.Find("ButtonDailyMissions/Notification").IsActive;

        public SceneObject[] MissionRows =>
            [
                .. game.Find("DailyMissionPopup")
                    .Transform.Children.Select(child => child.SceneObject)
                    .Where(child => child.IsActive && child.Name.StartsWith("MissionPanel")),
            ];

        /// <summary>Each mission's count, "claim" or "taken", with spaces between them.</summary>
        public string MissionStates => string.Join(' ', game.MissionRows.Skip(1).Select(StateOf));

        public void OpenMissions()
        {
            game.RunSeconds(0.6f);
            game.Click("ButtonDailyMissions");
            game.RunSeconds(0.6f);
        }

        public void CloseMissions()
        {
            game.Click("DailyMissionPopup/CloseButton");
            game.RunSeconds(0.6f);
        }

        public void ClaimMission(int row) => game.Click(Part(game.MissionRows[row], "ClaimButton"));

        public void SkipMission(int row) => game.Click(Part(game.MissionRows[row], "Progress"));
    }

    private static string StateOf(SceneObject row) =>
        Part(row, "Passed").IsActive ? "taken"
        : Part(row, "ClaimButton").IsActive ? "claim"
        : Part(row, "Progress").RequireComponentInChildren<UiText>().Text;

    private static SceneObject Part(SceneObject row, string name) =>
        row.Transform.RequireChild($"MissionProgress/{name}").SceneObject;
}
