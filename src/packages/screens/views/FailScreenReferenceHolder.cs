/*
 * Hands the fail screen its scene objects through an interface, so that FailScreenImpl does not
 * depend on a component. The component's references must be given at creation and stay fixed
 * afterwards.
 */
namespace Packages.Scripts.Runtime.Screens;

public interface FailScreenReferenceHolder
{
    SceneObject DarkBackground { get; }
    SceneObject ImageLevelFailed { get; }
    SceneObject TapToContinueButton { get; }
    SceneObject ScreenPresetFinal { get; }
}

public class FailScreenReferenceHolderComponent : Component, FailScreenReferenceHolder
{
    public required SceneObject DarkBackground { get; init; }
    public required SceneObject ImageLevelFailed { get; init; }
    public required SceneObject TapToContinueButton { get; init; }
    public required SceneObject ScreenPresetFinal { get; init; }
}
