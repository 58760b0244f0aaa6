/*
 * Lays out the overlay in which a cursor swings along a dial of force multipliers. ScaleBand
 * supplies the force of each band and the cursor's first angle, so labels follow its rules. Dial,
 * labels and cursor share one centre, Radius below ArcY, and must keep it to stay aligned.
 */
using Quorvel.Games.Lumivex.Content.Screens;
using Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

namespace Quorvel.Games.Lumivex.Content.Finishes.Scales;

/// <summary>A shallow arc of seven bands. Its centre, about which the cursor turns, lies far below the screen.</summary>
public static class ScaleLayout
{
    private const float Radius = 2300;
    private const float ArcY = -430;
    private const float DialBelowArc = 30;
    private const float CursorBelowArc = 108;

    private static readonly Sprite Dial = Sprites.Load("scale_dial.svg", 1040, 280);
    private static readonly Sprite Cursor = Sprites.Load("scale_cursor.svg", 110, 130);

    /// <summary>The middle of each band, in the order of the labels.</summary>
    private static readonly float[] BandAngles = [9.5f, -9.5f, 6.5f, -6.5f, 3.5f, -3.5f, 0.01f];

    public static Template Overlay { get; } =
        Template.Of(() =>
            Layer("Scale")
                .FadingIn()
                .With(
                    Picture("ScaleImage", Dial).At(0, ArcY - DialBelowArc).With(BandAngles.Select(BandLabel)).Popping(),
                    Element("CursorObject").At(0, ArcY - Radius).Rotated(0, 0, ScaleBand.EndAngle).With(CursorImage()),
                    Element("TapText").At(0, ArcY - 290).With(TutorialLayout.TappingHand()),
                    Layer("Button").Having(new Button())
                )
        );

    /// <summary>
    /// The label is a child of the dial, which hangs DialBelowArc under the arc, so the same amount
    /// is added back here. At 9.5 degrees the spot is about 380 to the side and 1.5 below the
    /// dial's middle.
    /// </summary>
    private static SceneObject BandLabel(float angle)
    {
        var spot = Outlines.Polar(Radius, 90 + angle);
        var force = ScaleBand.At(angle).Force;
        return Label("BandText", FormattableString.Invariant($"x{force}"), 36 + 10 * force, force > 2 ? 140 : 104, 90)
            .OnOneLine()
            .At(spot.X, spot.Y - Radius + DialBelowArc)
            .Rotated(0, 0, angle);
    }

    /// <summary>
    /// The image sits far above its parent, the pivot, so turning the parent carries it along the
    /// arc and tilts it to match.
    /// </summary>
    private static SceneObject CursorImage() =>
        Element("CursorImage", new UiOutline(Cursor, width: 9) { Color = Palette.Ink }, new Image(Cursor))
            .Sized(88, 104)
            .At(0, Radius - CursorBelowArc + 16);
}
