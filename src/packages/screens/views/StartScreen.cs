/*
 * Exposes the start screen's elements, forwarding each read to the reference holder and giving the
 * preset to the base class.
 */
using Packages.Scripts.Runtime.Presets;

namespace Packages.Scripts.Runtime.Screens;

public interface StartScreen : BaseScreen
{
    SceneObject DarkBackground { get; }
    Button? ButtonStartGame { get; }
    Button? ButtonDailyMissions { get; }
    Button? ButtonSettings { get; }
    SceneObject StartGuide { get; }
    SceneObject ScreenPresetStartScreen { get; }
}

public class StartScreenImpl(StartScreenReferenceHolder referenceHolder)
    : BaseScreenImpl(referenceHolder.ScreenPresetStartScreen),
        StartScreen
{
    public SceneObject DarkBackground => referenceHolder.DarkBackground;
    /// <summary>
    /// Each read searches the object for its Button, so keep the result when subscribing and
    /// unsubscribing, and allow for null.
    /// </summary>
    public Button? ButtonStartGame => referenceHolder.ButtonStartGame.Get<Button>();
    public Button? ButtonDailyMissions => referenceHolder.ButtonDailyMissions.Get<Button>();
    public Button? ButtonSettings => referenceHolder.ButtonSettings.Get<Button>();
    public SceneObject StartGuide => referenceHolder.StartGuide;
    public SceneObject ScreenPresetStartScreen => referenceHolder.ScreenPresetStartScreen;
}
