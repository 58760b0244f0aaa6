/*
 * Shows the game screen when the start screen announces its deactivation, and switches the HUD
 * along with it. Initialize must run before the start screen's own, which raises that signal at
 * once.
 */
using Packages.Scripts.Runtime.Screens;
using Packages.Scripts.Runtime.Services;
using Quorvel.Games.Lumivex.Runtime.UI.Hud;

namespace Quorvel.Games.Lumivex.Runtime.UI.Screens;

public interface CustomGameScreen : GameScreen, Initializable;

public sealed class CustomGameScreenImpl(
    CustomGameScreenReferenceHolder referenceHolder,
    ScreenAds screenAds,
    CustomStartScreen startScreen,
    ReusableUIEventController hud
) : GameScreenImpl(referenceHolder, screenAds), CustomGameScreen
{
    public void Initialize() => startScreen.StartScreenDeactivate += Show;

    public override void Show()
    {
        base.Show();
        hud.GameScreenShow();
    }

    /// <summary>Hides the elements, but leaves the preset's own object active.</summary>
    public override void Hide()
    {
        // Comes first, so that the preset ends up active regardless.
        base.Hide();
        ScreenPresetGame.SetActive(true);
    }
}
