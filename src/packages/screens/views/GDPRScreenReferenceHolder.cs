/*
 * Supplies the scene objects that GDPRScreenImpl exposes, through an interface that keeps the
 * screen independent of the component holding them.
 */
namespace Packages.Scripts.Runtime.Screens;

public interface GDPRScreenReferenceHolder
{
    SceneObject DarkBackground { get; }
    SceneObject PanelGDPRWindow { get; }
    SceneObject TextHead { get; }
    SceneObject TextRich { get; }
    /// <summary>
    /// A plain scene object; GDPRScreenImpl finds the Button on it, so the component belongs on
    /// this very object.
    /// </summary>
    SceneObject ButtonPlay { get; }
    SceneObject ScreenPresetGDPR { get; }
}

public sealed class GDPRScreenReferenceHolderComponent : Component, GDPRScreenReferenceHolder
{
    public required SceneObject DarkBackground { get; init; }
    public required SceneObject PanelGDPRWindow { get; init; }
    public required SceneObject TextHead { get; init; }
    public required SceneObject TextRich { get; init; }
    public required SceneObject ButtonPlay { get; init; }
    public required SceneObject ScreenPresetGDPR { get; init; }
}
