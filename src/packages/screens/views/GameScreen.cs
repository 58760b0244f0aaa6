/*
 * Exposes the buttons and preset of the in-game screen, resolving each button from its scene
 * object on every read.
 */
using Packages.Scripts.Runtime.Presets;
using Packages.Scripts.Runtime.Services;

namespace Packages.Scripts.Runtime.Screens;

public interface GameScreen : BaseScreen
{
    Button? ButtonPause { get; }
    Button? ButtonRestart { get; }
    Button? ButtonLevelSkip { get; }
    SceneObject ScreenPresetGame { get; }
}

/// <summary>
/// Besides its preset, this screen passes `screenAds` to the base class, which the GDPR, pause,
/// settings and start screens don't do.
/// </summary>
public class GameScreenImpl(GameScreenReferenceHolder referenceHolder, ScreenAds screenAds)
    : BaseScreenImpl(referenceHolder.ScreenPresetGame, screenAds),
        GameScreen
{
    public Button? ButtonPause => referenceHolder.ButtonPause.Get<Button>();
    public Button? ButtonRestart => referenceHolder.ButtonRestart.Get<Button>();
    public Button? ButtonLevelSkip => referenceHolder.ButtonLevelSkip.Get<Button>();
    public SceneObject ScreenPresetGame => referenceHolder.ScreenPresetGame;
}
