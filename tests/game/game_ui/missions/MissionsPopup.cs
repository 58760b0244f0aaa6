using Packages.Scripts.Runtime.Screens.DailyMissions.Model;
using Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;
using Packages.Scripts.Runtime.Screens.DailyMissions.View;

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

        /// <summary>The day's row: its stars, such as "●●○", or "claim" or "taken".</summary>
        public string DayState => DayStateOf(game.MissionRows[0]);

        /// <summary>Each row's name, followed by the diamonds of its prize where it pays diamonds.</summary>
        public string[] RowTitles => [.. game.MissionRows.Select(TitleOf)];

        /// <summary>How full each mission's bar is drawn, or null where the bar is not shown.</summary>
        public float?[] MissionBars =>
            [
                .. game
                    .MissionRows.Skip(1)
                    .Select(row => Part(row, "Progress").IsActive ? row.FillAt(BarPath) : (float?)null),
            ];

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

        /// <summary>Claims the row's prize where it can be claimed, and skips the mission elsewhere.</summary>
        public void TakeMission(int row)
        {
            if (Part(game.MissionRows[row], "ClaimButton").IsActive)
                game.ClaimMission(row);
            else
                game.SkipMission(row);
        }
    }

    private const string BarPath = "MissionProgress/Progress/Bar";

    private static string TitleOf(SceneObject row) =>
        row.Find("PrizePanel")?.GetAllInChildren<UiText>() is [var diamonds]
            ? $"{row.TextAt("MissionName")}, {diamonds.Text}"
            : row.TextAt("MissionName");

    private static string DayStateOf(SceneObject row) =>
        Part(row, "Passed").IsActive ? "taken"
        : Part(row, "ClaimButton").IsActive ? "claim"
        : string.Concat(
            Part(row, "Progress")
                .Transform.Children.Where(dot => dot.SceneObject.Name == DotProgressPanel.Mission)
                .Select(StarOf)
        );

    /// <summary>A reached dot shows its star and leaves the colour of the row's gold.</summary>
    private static char StarOf(Transform dot) =>
        (
            dot.RequireChild(DotProgressPanel.Mark).SceneObject.IsActive,
            dot.RequireComponent<Image>().Color == Tone.Gold.Lip
        ) switch
        {
            (true, false) => PopupReading.Lit,
            (false, true) => PopupReading.Unlit,
            _ => '?',
        };

    private static string StateOf(SceneObject row) =>
        Part(row, "Passed").IsActive ? "taken"
        : Part(row, "ClaimButton").IsActive ? "claim"
        : Part(row, "Progress").RequireComponentInChildren<UiText>().Text;

    private static SceneObject Part(SceneObject row, string name) =>
        row.Transform.RequireChild($"MissionProgress/{name}").SceneObject;
}
