/*
 * Connects the settings screen to the saved settings. Initialize subscribes to the screen's
 * buttons and toggles; a toggle change is saved first and then reported to analytics as on or off.
 */
using Packages.Scripts.Runtime.Screens;
using Packages.Scripts.Runtime.Widgets;
using Quorvel.Packages.Analytics.Core;

namespace Quorvel.Games.Lumivex.Runtime.UI.Settings;

public interface SettingsScreenEventsController : Initializable
{
    void Show();
    void Hide();
}

public sealed class SettingsScreenEventsControllerImpl(
    GameProperties gameProperties,
    GDPRScreenEventsController consent,
    PackageAnalytics analytics,
    SettingsScreen settingsScreen
) : SettingsScreenEventsController
{
    private const string ToggleValueOn = "on";
    private const string ToggleValueOff = "off";

    private readonly SettingViewSetter _settingViewSetter = new SettingViewSetterImpl(gameProperties, settingsScreen);

    public void Initialize()
    {
        // The two buttons are optional and skipped when null, but both toggles must exist and
        // carry a Toggle component.
        settingsScreen.ButtonClose?.OnClick += Hide;
        settingsScreen.ButtonGDPR?.OnClick += GDPRClicked;
        settingsScreen.ToggleHaptic.RequireComponent<Toggle>().ChangedToggle += SetHapticToggle;
        settingsScreen.ToggleSound.RequireComponent<Toggle>().ChangedToggle += SetSoundToggle;
    }

    public void Show()
    {
        // Runs before the preset is switched on, so that the setter has finished when the screen
        // appears.
        _settingViewSetter.SetCurrentSettings();
        settingsScreen.ScreenPresetsChanger.SetActivePreset(settingsScreen.ScreenPresetSettings);
    }

    public void Hide() => settingsScreen.Hide();

    /// <summary>
    /// Goes through the consent controller, which also reports that the consent window was shown.
    /// </summary>
    private void GDPRClicked() => consent.Show();

    private void SetSoundToggle(bool isActive)
    {
        gameProperties.IsSoundEnabled = isActive;
        analytics.SoundChanged(isActive ? ToggleValueOn : ToggleValueOff);
    }

    private void SetHapticToggle(bool isActive)
    {
        gameProperties.IsHaptic = isActive;
        analytics.VibrationChanged(isActive ? ToggleValueOn : ToggleValueOff);
    }
}
