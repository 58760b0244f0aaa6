using Packages.Scripts.Runtime.Screens;

namespace Quorvel.Games.Lumivex.Runtime.Finishes;

public static class FinishOverlays
{
    /// <summary>A finish's overlay lies on the screen of the run: above the play surface and below the HUD.</summary>
    public static SceneObject AddOverlay(this GameScreen gameScreen, Template overlay) =>
        overlay.Instantiate(gameScreen.ScreenPresetGame.Transform.Parent);
}
