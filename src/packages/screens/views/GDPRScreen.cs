/*
 * Puts the GDPR screen's objects behind one interface, reading each from the reference holder on
 * access. The preset goes to the base class as the object that this screen is built on.
 */
using Packages.Scripts.Runtime.Presets;

namespace Packages.Scripts.Runtime.Screens;

public interface GDPRScreen : BaseScreen
{
    SceneObject DarkBackground { get; }
    SceneObject PanelGDPRWindow { get; }
    SceneObject TextHead { get; }
    SceneObject TextRich { get; }
    Button? ButtonPlay { get; }
    SceneObject ScreenPresetGDPR { get; }
}

public class GDPRScreenImpl(GDPRScreenReferenceHolder referenceHolder)
    : BaseScreenImpl(referenceHolder.ScreenPresetGDPR),
        GDPRScreen
{
    public SceneObject DarkBackground => referenceHolder.DarkBackground;
    public SceneObject PanelGDPRWindow => referenceHolder.PanelGDPRWindow;
    public SceneObject TextHead => referenceHolder.TextHead;
    public SceneObject TextRich => referenceHolder.TextRich;
    /// <summary>
    /// Looked up again at each read, and null if the object has no Button, so callers must handle
    /// null.
    /// </summary>
    public Button? ButtonPlay => referenceHolder.ButtonPlay.Get<Button>();
    public SceneObject ScreenPresetGDPR => referenceHolder.ScreenPresetGDPR;
}
