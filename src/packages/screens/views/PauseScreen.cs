/*
 * Serves two presets, pause and restart, from one screen object. Each has its own show method that
 * switches on only that preset, and Hide switches off both. Objects and buttons are read through
 * the reference holder on access.
 */
using Packages.Scripts.Runtime.Presets;

namespace Packages.Scripts.Runtime.Screens;

/// <summary>
/// Doesn't extend BaseScreen, so code holding this interface can read the elements but needs the
/// class to show or hide them.
/// </summary>
public interface PauseScreen
{
    SceneObject DarkBackground { get; }
    SceneObject TextPause { get; }
    SceneObject TextWantToExit { get; }
    SceneObject TextRestart { get; }
    Button? ButtonRestart { get; }
    Button? ButtonContinue { get; }
    Button? ButtonContinueNo { get; }
    Button? ButtonContinueYes { get; }
    SceneObject ScreenPresetPause { get; }
    SceneObject ScreenPresetRestart { get; }
}

public sealed class PauseScreenImpl(PauseScreenReferenceHolder referenceHolder)
    : BaseScreenImpl(referenceHolder.ScreenPresetPause),
        PauseScreen
{
    public SceneObject DarkBackground => referenceHolder.DarkBackground;
    public SceneObject TextPause => referenceHolder.TextPause;
    public SceneObject TextWantToExit => referenceHolder.TextWantToExit;
    public SceneObject TextRestart => referenceHolder.TextRestart;
    public Button? ButtonRestart => referenceHolder.ButtonRestart.Get<Button>();
    public Button? ButtonContinue => referenceHolder.ButtonContinue.Get<Button>();
    public Button? ButtonContinueNo => referenceHolder.ButtonContinueNo.Get<Button>();
    public Button? ButtonContinueYes => referenceHolder.ButtonContinueYes.Get<Button>();
    public SceneObject ScreenPresetPause => referenceHolder.ScreenPresetPause;
    public SceneObject ScreenPresetRestart => referenceHolder.ScreenPresetRestart;

    public void ShowPauseScreen() => ScreenPresetPause.SetActive(true);

    /// <summary>
    /// Leaves the pause preset as it is, so both are active if that one was already shown.
    /// </summary>
    public void ShowRestartScreen() => ScreenPresetRestart.SetActive(true);

    /// <summary>
    /// Overridden because the base class is given only the pause preset and so doesn't know of the
    /// restart one.
    /// </summary>
    public override void Hide()
    {
        ScreenPresetRestart.SetActive(false);
        ScreenPresetPause.SetActive(false);
    }
}
