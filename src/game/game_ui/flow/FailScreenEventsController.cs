/*
 * Drives the failure screen. Its buttons are wired in the constructor, so there is no separate
 * initialization; the screen flow then calls OnGameStarted to hide the screen and OnGameFailed to
 * fill and show it. Presses go out as events, to which the screen flow adds whatever must happen
 * when the level is left.
 */
using Quorvel.Games.Lumivex.Runtime.Analytics;
using Quorvel.Games.Lumivex.Runtime.UI.Hud;
using Quorvel.Games.Lumivex.Runtime.UI.Screens;
using Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen;

namespace Quorvel.Games.Lumivex.Runtime.UI.ScreenControls;

public interface FailScreenEventsController : GameLifecycle
{
    event Action? OnSkipLevel;
    event Action? OnRestartLevel;
}

public sealed class FailScreenEventsControllerImpl : FailScreenEventsController
{
    private readonly CustomFailScreen _failScreen;
    private readonly LumivexAnalytics _analytics;
    private readonly ReusableUIEventController _hud;
    private readonly DailyMissionsValueCounter _missions;
    private readonly UnitCustomizationController _skins;

    public FailScreenEventsControllerImpl(
        CustomFailScreen failScreen,
        LumivexAnalytics analytics,
        ReusableUIEventController hud,
        DailyMissionsValueCounter missions,
        UnitCustomizationController skins
    )
    {
        (_failScreen, _analytics, _hud, _missions, _skins) = (failScreen, analytics, hud, missions, skins);
        failScreen.RestartNoAdsButton.OnClick += RestartLevel;
        failScreen.RestartButton.OnClick += RestartLevel;
        failScreen.SkipButton.OnClick += SkipLevel;
    }

    public event Action? OnSkipLevel;
    public event Action? OnRestartLevel;

    public void OnGameStarted() => _failScreen.Hide();

    public void OnGameFailed()
    {
        // The preset, the HUD and the dazed figure of the current skin are put in place before
        // Show, so the screen appears complete.
        _failScreen.ScreenPresetsChanger.SetActivePreset(_failScreen.ScreenPresetFinal, isShow: false);
        _hud.FailScreenShow();
        _failScreen.SeatFigure(_skins.CurrentDazedFigure);
        _failScreen.Show();
        _analytics.LevelFailed();
        _missions.SetFailLevel();
    }

    private void RestartLevel()
    {
        // Subscribers go first, because the reload takes down the scene they work on.
        OnRestartLevel?.Invoke();
        Host.Current.Scene.Reload();
    }

    /// <summary>
    /// Only announces the skip; unlike a restart, it reloads nothing itself.
    /// </summary>
    private void SkipLevel() => OnSkipLevel?.Invoke();
}
