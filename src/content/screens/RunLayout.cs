/*
 * Builds the pause, restart and level skip buttons of the run screen and returns the holder that
 * refers to them. Its one preset hides all three.
 */
using Quorvel.Games.Lumivex.Runtime.UI.Screens;

namespace Quorvel.Games.Lumivex.Content.Screens;

/// <summary>The run keeps the screen clear: the game offers none of these buttons.</summary>
public static class RunLayout
{
    /// <summary>
    /// The buttons are still built although the preset hides them, because the holder's fields
    /// refer to them. Remove one only together with its field and its Hide entry.
    /// </summary>
    public static CustomGameScreenReferenceHolderComponent Build() =>
        Layer("GameScreen")
            .With(
                IconButton("ButtonPause", Icons.Pause, Tone.Blue).At(-440, 850).As(out var pause),
                IconButton("ButtonRestart", Icons.Restart, Tone.Orange).At(440, 850).As(out var restart),
                IconButton("ButtonLevelSkip", Icons.ArrowRight, Tone.Violet).At(440, 680).As(out var skip),
                Preset("ScreenPresetGame", Hide(pause), Hide(restart), Hide(skip)).As(out var preset)
            )
            .Add(
                new CustomGameScreenReferenceHolderComponent
                {
                    ButtonPause = pause,
                    ButtonRestart = restart,
                    ButtonLevelSkip = skip,
                    ScreenPresetGame = preset,
                }
            );
}
