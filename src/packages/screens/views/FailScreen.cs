/*
 * Gives callers the fail screen's objects by passing each request on to the reference holder. The
 * final preset also goes to the base screen.
 */
using Packages.Scripts.Runtime.Presets;
using Packages.Scripts.Runtime.Services;

namespace Packages.Scripts.Runtime.Screens;

public interface FailScreen : BaseScreen
{
    SceneObject DarkBackground { get; }
    SceneObject ImageLevelFailed { get; }
    Button? TapToContinueButton { get; }
    SceneObject ScreenPresetFinal { get; }
}

public class FailScreenImpl(FailScreenReferenceHolder referenceHolder, ScreenAds screenAds)
    : BaseScreenImpl(referenceHolder.ScreenPresetFinal, screenAds),
        FailScreen
{
    public SceneObject DarkBackground => referenceHolder.DarkBackground;
    public SceneObject ImageLevelFailed => referenceHolder.ImageLevelFailed;
    /// <summary>
    /// Looked up at each access and null when the object carries no Button, so callers must check.
    /// </summary>
    public Button? TapToContinueButton => referenceHolder.TapToContinueButton.Get<Button>();
    public SceneObject ScreenPresetFinal => referenceHolder.ScreenPresetFinal;
}
