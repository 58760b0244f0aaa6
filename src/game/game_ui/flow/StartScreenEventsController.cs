using Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;
using Quorvel.Games.Lumivex.Runtime.Analytics;
using Quorvel.Games.Lumivex.Runtime.Level;
using Quorvel.Games.Lumivex.Runtime.UI.Screens;
using Quorvel.Games.Lumivex.Runtime.UI.Settings;
using Quorvel.Packages.Shop.Character;

namespace Quorvel.Games.Lumivex.Runtime.UI.ScreenControls;

public interface StartScreenEventsController : GameLifecycle, Initializable
{
    event Action? OnStartGameButtonClicked;

    void Show();
}

public sealed class StartScreenEventsControllerImpl(
    CustomStartScreen startScreen,
    SettingsScreenEventsController settingsScreen,
    CharacterShop characterShop,
    DailyMissions dailyMissions,
    DailyMissionsButton dailyMissionsButton,
    LumivexAnalytics analytics,
    MoveMoverObstacle moveMoverObstacle
) : StartScreenEventsController
{
    public event Action? OnStartGameButtonClicked;

    public void Initialize()
    {
        startScreen.ButtonSettings?.OnClick += settingsScreen.Show;
        startScreen.ButtonDailyMissions?.OnClick += dailyMissions.Show;
        startScreen.ButtonStartGame?.OnClick += () => OnStartGameButtonClicked?.Invoke();
        startScreen.ShopButton.OnClick += characterShop.Show;
        dailyMissions.OnChangedNumberOfMissions += MarkWaitingPrizes;
        MarkWaitingPrizes(dailyMissions.NumberOfCompletedMissions);
    }

    public void Show() => startScreen.ScreenPresetsChanger.SetActivePreset(startScreen.ScreenPresetStartScreen);

    /// <summary>
    /// The settings belong to the start screen and leave with it. A click on the track can come in the very frame in
    /// which they were opened, before they cover it, and they would otherwise stay over the run and lead on to the
    /// privacy notice there.
    /// </summary>
    public void OnGameStarted()
    {
        startScreen.Hide();
        settingsScreen.Hide();
        analytics.LevelStarted();
        moveMoverObstacle.StartMoving();
    }

    public void OnGameRestarted() => startScreen.Hide();

    private void MarkWaitingPrizes(int count) => dailyMissionsButton.SetActiveNotification(count > 0);
}
