/*
 * Gives code named, read-only access to the scene objects of the final screen. Callers depend on
 * the interface, while the component on a scene object carries the actual references. Nothing is
 * looked up or checked here: each property returns the object it was given.
 */
namespace Packages.Scripts.Runtime.Screens;

public interface FinalScreenReferenceHolder
{
    SceneObject DarkBackground { get; }
    SceneObject DiamondResult { get; }
    SceneObject LevelCompleted { get; }
    SceneObject ButtonNoThanks { get; }
    SceneObject ButtonGetX { get; }
    SceneObject ButtonNextLevel { get; }
    SceneObject ButtonRestart { get; }
    SceneObject PanelChestBoxProgress { get; }
    SceneObject ScreenPresetFinalMain { get; }
    SceneObject ScreenPresetFinalRewardedShown { get; }
    SceneObject ScreenPresetFinalNextClicked { get; }
}

/// <summary>
/// Being `required` and `init`, each reference has to be supplied in the object initializer and
/// can't be swapped later, so a new property here also needs a value wherever the component is
/// built.
/// </summary>
public sealed class FinalScreenReferenceHolderComponent : Component, FinalScreenReferenceHolder
{
    public required SceneObject DarkBackground { get; init; }
    public required SceneObject DiamondResult { get; init; }
    public required SceneObject LevelCompleted { get; init; }
    public required SceneObject ButtonNoThanks { get; init; }
    public required SceneObject ButtonGetX { get; init; }
    public required SceneObject ButtonNextLevel { get; init; }
    public required SceneObject ButtonRestart { get; init; }
    public required SceneObject PanelChestBoxProgress { get; init; }
    public required SceneObject ScreenPresetFinalMain { get; init; }
    public required SceneObject ScreenPresetFinalRewardedShown { get; init; }
    public required SceneObject ScreenPresetFinalNextClicked { get; init; }
}
