/*
 * Builds the screen for a lost level: a dimmed background, an emblem with a seat for the runner's
 * figure, a title and several buttons. The seat is left empty and passed on through the reference
 * holder, which Build returns with the other widgets. One preset sets the order in which the parts
 * appear and which buttons begin hidden.
 */
using Quorvel.Games.Lumivex.Runtime.UI.Screens;

namespace Quorvel.Games.Lumivex.Content.Screens;

public static class FailLayout
{
    /// <summary>Pixels to a unit of the runner.</summary>
    private const float FigureScale = 1150;

    // The canvas has no perspective, so a view from above is a lean towards the player, and a slight turn shows depth.
    private const float Tilt = -16;
    /// <summary>
    /// Applied together with Tilt to the parent of the seat, so a figure placed there inherits both
    /// without being turned itself. The stars are a sibling of that parent: they sway with the
    /// runner but stay flat and unscaled.
    /// </summary>
    private const float Turn = -14;

    /// <summary>
    /// A fifth of the way from Ink to DangerDark: channels of 0.1 and 0.6 would give 0.2.
    /// </summary>
    private static readonly Color Gloom = Color.Lerp(Palette.Ink, Palette.DangerDark, 0.2f);

    /// <summary>
    /// The preset staggers the entrance: background and title after 0.25, emblem after 0.4, restart
    /// after 0.55. Skip, decline and the tap layer are hidden by it but still reach the holder, so
    /// that other code can show them. Children are drawn back to front, so the tap layer, added
    /// after the buttons, lies in front of them once shown. A widget must be captured before the
    /// preset that names it.
    /// </summary>
    public static CustomFailScreenReferenceHolderComponent Build() =>
        Layer("FailScreen")
            .With(
                Dimmer(color: Gloom).As(out var dark),
                Element("Emblem")
                    .At(0, 70)
                    .Popping()
                    .As(out var emblem)
                    .With(
                        Picture("Glow", Sprites.Glow, 1000, 1000, Palette.Danger with { A = 0.8f }),
                        Element("Runner")
                            .At(0, -290)
                            .Playing(Motions.Sway(3, 2.4f))
                            .With(
                                Element("Tilt")
                                    .Rotated(Tilt, Turn, 0)
                                    .With(Node("FigureSeat").Scaled(FigureScale).As(out var seat)),
                                Picture("Stars", Sprites.DazeStars).At(0, 500)
                            )
                    ),
                Ribbon("ImageLevelFailed", "LEVEL FAILED", Tone.Red, 980)
                    .At(0, 480)
                    .FadingIn()
                    .Localized(TextSlot.FailTitle)
                    .As(out var title),
                TextButton("ButtonRestart", "RESTART", Tone.Green, Icons.Restart, 640)
                    .At(0, -480)
                    .Beckoning()
                    .Localized(TextSlot.FailRestart)
                    .As(out var restart),
                TextButton("ButtonSkip", "SKIP", Tone.Orange).At(0, -260).Localized(TextSlot.FailSkip).As(out var skip),
                QuietButton("ButtonRestartNoAds", "NO THANKS")
                    .At(0, -680)
                    .Localized(TextSlot.FailNoThanks)
                    .As(out var decline),
                Layer("TapToContinueButton").Having(new Button()).As(out var anywhere),
                Preset(
                        "ScreenPresetFinal",
                        Show(dark).After(0.25f),
                        Show(title).From(0, 240).After(0.25f),
                        Show(emblem).After(0.4f),
                        Show(restart).After(0.55f),
                        Hide(skip),
                        Hide(decline),
                        Hide(anywhere)
                    )
                    .As(out var preset)
            )
            .Add(
                new CustomFailScreenReferenceHolderComponent
                {
                    DarkBackground = dark,
                    ImageLevelFailed = title,
                    TapToContinueButton = anywhere,
                    ScreenPresetFinal = preset,
                    FigureSeat = seat,
                    SkipButton = skip.RequireComponent<Button>(),
                    RestartButton = restart.RequireComponent<Button>(),
                    RestartNoAdsButton = decline.RequireComponent<Button>(),
                }
            );
}
