/*
 * Holds the scene objects for both the pause and the restart view, which PauseScreenImpl reads
 * through the interface. The button entries are scene objects whose Button component the screen
 * looks up itself.
 */
namespace Packages.Scripts.Runtime.Screens;

public interface PauseScreenReferenceHolder
{
    SceneObject DarkBackground { get; }
    SceneObject TextPause { get; }
    SceneObject TextWantToExit { get; }
    SceneObject TextRestart { get; }
    SceneObject ButtonRestart { get; }
    SceneObject ButtonContinue { get; }
    SceneObject ButtonContinueNo { get; }
    SceneObject ButtonContinueYes { get; }
    SceneObject ScreenPresetPause { get; }
    /// <summary>
    /// Switched on and off by PauseScreenImpl directly, whereas the pause preset is also handed to
    /// its base class. Hide sets both inactive, so neither may be left without an object.
    /// </summary>
    SceneObject ScreenPresetRestart { get; }
}

public sealed class PauseScreenReferenceHolderComponent : Component, PauseScreenReferenceHolder
{
    public required SceneObject DarkBackground { get; init; }
    public required SceneObject TextPause { get; init; }
    public required SceneObject TextWantToExit { get; init; }
    public required SceneObject TextRestart { get; init; }
    public required SceneObject ButtonRestart { get; init; }
    public required SceneObject ButtonContinue { get; init; }
    public required SceneObject ButtonContinueNo { get; init; }
    public required SceneObject ButtonContinueYes { get; init; }
    public required SceneObject ScreenPresetPause { get; init; }
    public required SceneObject ScreenPresetRestart { get; init; }
}
