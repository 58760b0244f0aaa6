/*
 * Builds the pause window and the restart question in the same place over one dimmer, and returns
 * the holder that carries their parts. Two presets choose which window shows: each shows the
 * dimmer and its own window and hides the other. A further window would have to be hidden in both
 * presets, or it would stay visible behind them.
 */
using Packages.Scripts.Runtime.Screens;

namespace Quorvel.Games.Lumivex.Content.Screens;

/// <summary>The pause screen and its question before a restart. The game's canvas does not carry it.</summary>
public static class PauseLayout
{
    /// <summary>
    /// The presets come last among the children because they take the dimmer and windows caught
    /// before them. The holder gets the titles through each window's Text, while the question is
    /// passed as the caption object itself.
    /// </summary>
    public static PauseScreenReferenceHolderComponent Build() =>
        Layer("PauseScreen")
            .With(
                Dimmer().As(out var dark),
                Window("PanelPause", "PAUSE")
                    .As(out var pause)
                    .With(
                        TextButton("ButtonContinue", "CONTINUE", Tone.Green, Icons.Play).At(0, 100).As(out var resume),
                        TextButton("ButtonRestart", "RESTART", Tone.Orange, Icons.Restart)
                            .At(0, -130)
                            .As(out var restart)
                    ),
                Window("PanelRestart", "RESTART")
                    .As(out var confirm)
                    .With(
                        Caption("TextWantToExit", "Leave this run?", 64, 680, 160).At(0, 100).As(out var question),
                        IconButton("ButtonContinueNo", Icons.Close, Tone.Red, 190).At(-150, -120).As(out var no),
                        IconButton("ButtonContinueYes", Icons.Tick, Tone.Blue, 190).At(150, -120).As(out var yes)
                    ),
                Preset("ScreenPresetPause", Show(dark), Show(pause), Hide(confirm)).As(out var pausePreset),
                Preset("ScreenPresetRestart", Show(dark), Show(confirm), Hide(pause)).As(out var restartPreset)
            )
            .Add(
                new PauseScreenReferenceHolderComponent
                {
                    DarkBackground = dark,
                    TextPause = pause.Text.SceneObject,
                    TextWantToExit = question,
                    TextRestart = confirm.Text.SceneObject,
                    ButtonRestart = restart,
                    ButtonContinue = resume,
                    ButtonContinueNo = no,
                    ButtonContinueYes = yes,
                    ScreenPresetPause = pausePreset,
                    ScreenPresetRestart = restartPreset,
                }
            );

    /// <summary>
    /// The ribbon goes in here, before the caller adds buttons, so the title comes ahead of the
    /// button captions among the window's children.
    /// </summary>
    private static SceneObject Window(string name, string title) =>
        Panel(name, 820, 680).With(Ribbon("Title", title, Tone.Orange, 700).Anchored(Anchor.Top));
}
