/*
 * Registers the daily missions with the scene's container: the reference objects and settings held
 * by screensSettings, then the button, the task, the missions screen and the value counter.
 */
using Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen;

namespace Quorvel.Games.Lumivex.Runtime.Composition;

public sealed partial class LumivexSceneInstaller
{
    private void InstallDailyMissions()
    {
        Container.BindInstance(screensSettings.DailyMissionReferenceObject);
        // The prize settings are scoped to CustomDailyMissionsImpl and are not a general binding.
        Container.BindInstance(screensSettings.DailyMissionPrizeSettingsProvider).OnlyInto<CustomDailyMissionsImpl>();
        Container.BindInstance(screensSettings.DailyMissionsSettingsComponentObject);
        Container.Bind<CustomDailyMissionsButtonViewImpl>();
        Container.Bind<CustomDailyMissionsButtonImpl>();
        Container.Bind<GameLocalizedDailyMissionTask>();
        Container.Bind<CustomDailyMissionsImpl>();
        Container.Bind<DailyMissionsValueCounterImpl>();
    }
}
