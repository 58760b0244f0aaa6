/*
 * Exposes the settings screen's elements to code, forwarding every read to the reference holder.
 * Buttons come back as components, the two switches as scene objects. Only the preset is passed to
 * the base class.
 */
using Packages.Scripts.Runtime.Presets;

namespace Packages.Scripts.Runtime.Screens;

public interface SettingsScreen : BaseScreen
{
    SceneObject DarkBackground { get; }
    SceneObject PanelSettingsWindow { get; }
    SceneObject TextSettings { get; }
    SceneObject ImageSound { get; }
    SceneObject TextSound { get; }
    SceneObject ImageHaptic { get; }
    SceneObject TextHaptic { get; }
    SceneObject ToggleSound { get; }
    /// <summary>
    /// Left as a scene object like ToggleSound; SettingViewSetterImpl requires a Toggle component
    /// on both and sets its state from the saved properties.
    /// </summary>
    SceneObject ToggleHaptic { get; }
    Button? ButtonGDPR { get; }
    Button? ButtonClose { get; }
    SceneObject ScreenPresetSettings { get; }
}

public class SettingsScreenImpl(SettingsScreenReferenceHolder referenceHolder)
    : BaseScreenImpl(referenceHolder.ScreenPresetSettings),
        SettingsScreen
{
    public SceneObject DarkBackground => referenceHolder.DarkBackground;
    public SceneObject PanelSettingsWindow => referenceHolder.PanelSettingsWindow;
    public SceneObject TextSettings => referenceHolder.TextSettings;
    public SceneObject ImageSound => referenceHolder.ImageSound;
    public SceneObject TextSound => referenceHolder.TextSound;
    public SceneObject ImageHaptic => referenceHolder.ImageHaptic;
    public SceneObject TextHaptic => referenceHolder.TextHaptic;
    public SceneObject ToggleSound => referenceHolder.ToggleSound;
    public SceneObject ToggleHaptic => referenceHolder.ToggleHaptic;
    /// <summary>
    /// Resolved at each read rather than cached, and null when the object carries no Button.
    /// </summary>
    public Button? ButtonGDPR => referenceHolder.ButtonGDPR.Get<Button>();
    public Button? ButtonClose => referenceHolder.ButtonClose.Get<Button>();
    public SceneObject ScreenPresetSettings => referenceHolder.ScreenPresetSettings;
}
