/*
 * Passes on the shared HUD objects from the provider and switches any given objects on or off. It
 * keeps no record of what is shown.
 */
namespace Packages.Scripts.Runtime.Screens;

/// <summary>The HUD that all screens share. It has no presets.</summary>
public interface ReusableUIScreen
{
    SceneObject PanelDiamondNumber { get; }
    SceneObject TextLevelNumber { get; }
    SceneObject PanelKeysGlobal { get; }

    void ShowObjects(params SceneObject[] objects);
    void HideObjects(params SceneObject[] objects);
}

public class ReusableUIScreenImpl(ReusableUIProvider provider) : ReusableUIScreen
{
    public SceneObject PanelDiamondNumber => provider.PanelDiamondNumber;
    public SceneObject TextLevelNumber => provider.TextLevelNumber;
    public SceneObject PanelKeysGlobal => provider.PanelKeysGlobal;

    /// <summary>
    /// Works in argument order and does nothing when called without arguments. The objects needn't
    /// belong to the HUD.
    /// </summary>
    public void ShowObjects(params SceneObject[] objects) => Array.ForEach(objects, shown => shown.SetActive(true));

    public void HideObjects(params SceneObject[] objects) => Array.ForEach(objects, hidden => hidden.SetActive(false));
}
