using Quorvel.Packages.Localization;

namespace Quorvel.Games.Lumivex.Content.Rating;

public static class RestartButtonLayout
{
    /// <summary>Under the level-complete screen's main button, and hidden until it is asked for.</summary>
    public static Template In(ILocalizedUI texts) =>
        Template.Of(() =>
            TextButton("ButtonReplay", texts.Restart, Tone.Blue, Icons.Restart, width: 480, height: 150)
                .At(0, -785)
                .Popping()
                .Inactive()
        );
}
