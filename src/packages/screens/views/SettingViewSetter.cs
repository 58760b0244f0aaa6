/*
 * Copies the stored haptic and sound settings onto the settings screen's two switches.
 */
using Packages.Scripts.Runtime.GameState;
using Packages.Scripts.Runtime.Widgets;

namespace Packages.Scripts.Runtime.Screens;

public interface SettingViewSetter
{
    void SetCurrentSettings();
}

public sealed class SettingViewSetterImpl(ScreenProperties screenProperties, SettingsScreen settingsScreen)
    : SettingViewSetter
{
    /// <summary>
    /// Call it before the screen appears: a switch redraws from ActiveState only when it is
    /// enabled.
    /// </summary>
    public void SetCurrentSettings()
    {
        settingsScreen.ToggleHaptic.RequireComponent<Toggle>().ActiveState = screenProperties.IsHaptic;
        settingsScreen.ToggleSound.RequireComponent<Toggle>().ActiveState = screenProperties.IsSoundEnabled;
    }
}
