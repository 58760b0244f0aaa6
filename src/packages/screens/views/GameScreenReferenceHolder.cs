/*
 * Carries the in-game screen's scene objects from the component to GameScreenImpl, which looks up
 * the Button on each of the three button objects.
 */
namespace Packages.Scripts.Runtime.Screens;

public interface GameScreenReferenceHolder
{
    SceneObject ButtonPause { get; }
    SceneObject ButtonRestart { get; }
    SceneObject ButtonLevelSkip { get; }
    SceneObject ScreenPresetGame { get; }
}

public class GameScreenReferenceHolderComponent : Component, GameScreenReferenceHolder
{
    public required SceneObject ButtonPause { get; init; }
    public required SceneObject ButtonRestart { get; init; }
    public required SceneObject ButtonLevelSkip { get; init; }
    public required SceneObject ScreenPresetGame { get; init; }
}
