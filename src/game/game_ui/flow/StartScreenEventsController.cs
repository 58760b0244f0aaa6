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
    LumivexAnalytics analytics,
    MoveMoverObstacle moveMoverObstacle
) : StartScreenEventsController
{
    public event Action? OnStartGameButtonClicked;

    public void Initialize()
    {
        startScreen.ButtonSettings?.OnClick += settingsScreen.Show;
        startScreen.ButtonStartGame?.OnClick += () => OnStartGameButtonClicked?.Invoke();
        startScreen.ShopButton.OnClick += characterShop.Show;
    }

    public void Show() => startScreen.ScreenPresetsChanger.SetActivePreset(startScreen.ScreenPresetStartScreen);

    public void OnGameStarted()
    {
        startScreen.Hide();
        analytics.LevelStarted();
        moveMoverObstacle.StartMoving();
    }

    public void OnGameRestarted() => startScreen.Hide();
}
