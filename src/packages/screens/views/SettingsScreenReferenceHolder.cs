/*
 * Collects the settings screen's scene objects so that SettingsScreenImpl can reach them by name,
 * without searching the scene. The component implements the interface with references fixed at
 * initialization.
 */
namespace Packages.Scripts.Runtime.Screens;

public interface SettingsScreenReferenceHolder
{
    SceneObject DarkBackground { get; }
    SceneObject PanelSettingsWindow { get; }
    SceneObject TextSettings { get; }
    SceneObject ImageSound { get; }
    SceneObject TextSound { get; }
    SceneObject ImageHaptic { get; }
    SceneObject TextHaptic { get; }
    /// <summary>
    /// This object and ToggleHaptic must each carry a Toggle themselves, since the lookup is made
    /// on the object given here.
    /// </summary>
    SceneObject ToggleSound { get; }
    SceneObject ToggleHaptic { get; }
    SceneObject ButtonGDPR { get; }
    SceneObject ButtonClose { get; }
    SceneObject ScreenPresetSettings { get; }
}

/// <summary>
/// Adding an element takes a property in the interface and here, and another in SettingsScreen and
/// its implementation before screen code can use it.
/// </summary>
public sealed class SettingsScreenReferenceHolderComponent : Component, SettingsScreenReferenceHolder
{
    public required SceneObject DarkBackground { get; init; }
    public required SceneObject PanelSettingsWindow { get; init; }
    public required SceneObject TextSettings { get; init; }
    public required SceneObject ImageSound { get; init; }
    public required SceneObject TextSound { get; init; }
    public required SceneObject ImageHaptic { get; init; }
    public required SceneObject TextHaptic { get; init; }
    public required SceneObject ToggleSound { get; init; }
    public required SceneObject ToggleHaptic { get; init; }
    public required SceneObject ButtonGDPR { get; init; }
    public required SceneObject ButtonClose { get; init; }
    public required SceneObject ScreenPresetSettings { get; init; }
}
