/*
 * Supplies the shared HUD's three scene objects to ReusableUIScreenImpl, with the component as the
 * holder of the references.
 */
namespace Packages.Scripts.Runtime.Screens;

public interface ReusableUIProvider
{
    SceneObject PanelDiamondNumber { get; }
    SceneObject TextLevelNumber { get; }
    SceneObject PanelKeysGlobal { get; }
}

public class ReusableUIProviderComponent : Component, ReusableUIProvider
{
    public required SceneObject PanelDiamondNumber { get; init; }
    public required SceneObject TextLevelNumber { get; init; }
    public required SceneObject PanelKeysGlobal { get; init; }
}
