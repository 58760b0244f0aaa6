/*
 * Opens the daily missions popup in several languages and on several days, checks that the main
 * prize's model fits its tile, and takes a picture. The day and the mission values are set first,
 * then the popup is opened, and two seconds pass before anything is measured.
 */
using Lumivex.Tests.Game.GameUi.Missions;
using Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;

namespace Lumivex.Tests.Content.Missions;

[Collection(Display.Name)]
public sealed class MissionPictureTests
{
    /// <summary>English and the languages to look at, the newest among them, each some days on from the one before.</summary>
    public static TheoryData<string, int> LanguagesAndDays =>
        [
            .. new[] { "en" }
                .Concat(new LanguagesToLookAt().Select(row => row.Data))
                .Distinct()
                .Select((language, index) => (language, index * 2 % 8)),
        ];

    [Theory]
    [MemberData(nameof(LanguagesAndDays))]
    public void The_popup_shows_every_state_with_the_days_skin_fitted_to_its_tile(string language, int daysGone)
    {
        using var game = TestGame.AtLevel(1, new() { Language = language });
        var missions = game.Get<DailyMissions>();
        for (var day = 0; day < daysGone; day++)
            missions.NextDay();
        // Today is read after the days have advanced, so the values go to the missions of the day
        // shown. With 2, 99 and a skip, the three missions are each treated differently.
        missions.SetValue(game.Today.MissionsList[0].CurrencyId, 2);
        missions.SetValue(game.Today.MissionsList[1].CurrencyId, 99);
        game.OpenMissions();
        game.SkipMission(3);
        game.RunSeconds(2);

        var tile = game.Find("MissionPanelMainPrize/PrizePanel");
        // Single throws unless exactly one renderer is enabled, so a second visible model fails
        // here.
        var model = tile.GetAllInChildren<MeshRenderer>().Single(renderer => renderer.Enabled).Bounds;
        var drawn = Rect.Between(Canvas.WorldToScreen(model.Min), Canvas.WorldToScreen(model.Max));
        var area = tile.Rect.ScreenRect;
        Assert.True(area.Contains(drawn.Min) && area.Contains(drawn.Max));
        // In a tile 200 high the model must be 140 to 200 high.
        Assert.InRange(drawn.Size.Y / area.Size.Y, 0.7f, 1);
        game.TakePicture($"missions-{language}");
    }
}
