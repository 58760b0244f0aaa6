/*
 * Defines the pictures that the squad fills, each as an outline, a colour blend from the near end
 * to the far, a rim colour and layers of markings. FigureTemplate lifts each entry of the markings
 * a little above the one before, so their order is the order of painting, while shapes joined with
 * + share a level and should not overlap in different colours. FigurePlan cuts the squad's
 * entrance from the same outline, which must therefore start at the middle of the near end and run
 * anticlockwise. Near is negative y throughout.
 */
using static Quorvel.Games.Lumivex.Content.Finishes.Fill.Drawing;

namespace Quorvel.Games.Lumivex.Content.Finishes.Fill;

/// <summary>
/// Each outline stays within 2.35 of the centre line and between -2.6 and 2.7 along it, which the finish camera
/// frames, and has no recess that opens away from the squad, because units are only ever pushed forwards.
/// </summary>
internal static class Figures
{
    private static readonly Color Blush = Color.Hex(0xFF8FA3);
    private static readonly Color Rust = Color.Hex(0xD9480F);
    private static readonly Color Shine = Color.Hex(0xFFE9EE);

    /// <summary>
    /// Each read builds the figures anew, so read it once and keep the result. The order here is
    /// the order of the templates in the finish settings.
    /// </summary>
    public static Figure[] All => [Smiley, Heart, Fish, Cat, Strawberry, Owl, Gem, Frog];

    /// <summary>
    /// The arc starts at -90 degrees, the near end, and comes back to the same point, which is
    /// dropped because FigurePlan closes the ring itself. Teeth and tongue can share a level: the
    /// teeth end at y = -0.74 and the tongue begins at -0.98.
    /// </summary>
    private static Figure Smiley =>
        new(
            "Smiley",
            Outlines.Arc(2.33f, -90, 270, segments: 44)[..^1],
            Near: Color.Hex(0xFFB51F),
            Far: Color.Hex(0xFFE64D),
            Rim: Color.Hex(0xFFA012),
            [
                Eyes(0.75f, 0.7f, 0.28f, 0.45f),
                Oval(Color.Hex(0xFF8F5A), 1.55f, 0.05f, 0.33f, 0.22f).Paired(),
                Shapes.Patch(Outlines.Arc(1.2f, 180, 360, 16, new(0, -0.35f)).Rounded(0.15f)).Painted(Palette.Ink),
                Blot(Color.White, 0.12f, (-0.98f, -0.46f), (0.98f, -0.46f), (0.88f, -0.74f), (-0.88f, -0.74f))
                    + Oval(Blush, 0, -1.22f, 0.52f, 0.24f),
            ]
        );

    /// <summary>
    /// Symmetric mirrors the five points between the first and the last, which gives twelve corners
    /// before rounding. Corners such as x = 2.4 and y = -2.75 may lie past the limits of the class,
    /// because rounding cuts them back.
    /// </summary>
    private static Figure Heart =>
        new(
            "Heart",
            Symmetric(
                0.8f,
                (0, -2.75f),
                (1.5f, -1.35f),
                (2.4f, 0.15f),
                (2.4f, 1.6f),
                (1.65f, 2.5f),
                (0.6f, 2.45f),
                (0, 1.6f)
            ),
            Near: Color.Hex(0xF5265F),
            Far: Color.Hex(0xFF6C8F),
            Rim: Color.Hex(0xC4164A),
            [
                Bow(Shine, 0.2f, -1.15f, 1.2f, 0.8f, 100, 175) + Oval(Shine, -1.93f, 0.85f, 0.1f),
                Eyes(0.7f, 0.35f, 0.22f, 0.32f),
                Oval(Color.Hex(0xFFA3B8), 1.25f, -0.15f, 0.3f, 0.18f).Paired(),
                Bow(Palette.Ink, 0.14f, 0, -0.1f, 0.45f, 205, 335),
            ]
        );

    /// <summary>
    /// The tail lies at the near end, so the entrance is cut through it and the nose points up the
    /// track. The cream band belongs to a circle centred beyond the nose, at y = 3.9, so it bulges
    /// towards the tail and reaches y = 0.6 there. The rows of scales lose one each as the body
    /// narrows, which also shifts every row by half a scale against the next. The white of the eye
    /// comes before the pupil, which must lie over it.
    /// </summary>
    private static Figure Fish =>
        new(
            "Fish",
            Symmetric(
                0.9f,
                (0, -2.15f),
                (1, -2.45f),
                (1.95f, -2.6f),
                (1.15f, -1.45f),
                (2.2f, -0.6f),
                (2.3f, 0.9f),
                (1.3f, 2.2f),
                (0, 2.85f)
            ),
            Near: Color.Hex(0xFF6A1F),
            Far: Color.Hex(0xFFB03A),
            Rim: Rust,
            [
                Bow(Palette.Cream, 0.3f, 0, 3.9f, 3.3f, 232, 308)
                    + Scales(y: 0.15f, count: 5)
                    + Scales(y: -0.3f, count: 4)
                    + Scales(y: -0.75f, count: 3),
                Oval(Color.White, -0.6f, 1.6f, 0.52f)
                    + Oval(Blush, 0.35f, 1.25f, 0.3f, 0.2f)
                    + (
                        Line(Rust, 0.1f, (0.25f, -1.5f), (0.4f, -2)) + Line(Rust, 0.1f, (0.7f, -1.5f), (1.1f, -2.15f))
                    ).Paired(),
                Eye(-0.56f, 1.68f, 0.32f, 0.32f) + Bow(Palette.Ink, 0.12f, 0.35f, 2.3f, 0.55f, 250, 340),
            ]
        );

    /// <summary>
    /// The mouth is one arc and its mirror image: at 180 degrees it begins at x = 0.3 - 0.3 = 0, so
    /// the two halves meet on the centre line under the nose. The yellow of the eyes needs an entry
    /// of its own before the pupils, or the two would lie at one height.
    /// </summary>
    private static Figure Cat =>
        new(
            "Cat",
            Symmetric(
                0.9f,
                (0, -2.3f),
                (1.55f, -2.15f),
                (2.45f, -0.9f),
                (2.3f, 0.75f),
                (2.1f, 2.95f),
                (0.7f, 1.65f),
                (0, 1.7f)
            ),
            Near: Color.Hex(0xB98CFF),
            Far: Color.Hex(0x9560F5),
            Rim: Palette.VioletDark,
            [
                Blot(Blush, 0.2f, (1.1f, 1.5f), (1.85f, 2.25f), (1.98f, 1.05f)).Paired()
                    + Oval(Palette.Cream, 0, -1.05f, 1, 0.7f),
                Line(Palette.VioletDark, 0.18f, (0, 1.4f), (0, 0.85f))
                    + Line(Palette.VioletDark, 0.16f, (0.4f, 1.35f), (0.36f, 1)).Paired(),
                Oval(Color.Hex(0xD9FF66), 1, 0.1f, 0.5f).Paired(),
                Eyes(0.97f, 0.1f, 0.27f, 0.42f)
                    + Blot(Color.Hex(0xFF5C85), 0.12f, (-0.3f, -0.55f), (0.3f, -0.55f), (0, -0.95f)),
                (
                    Bow(Palette.Ink, 0.09f, 0.3f, -0.98f, 0.3f, 180, 335)
                    + Line(Palette.Ink, 0.06f, (1.15f, -0.8f), (1.95f, -0.6f))
                    + Line(Palette.Ink, 0.06f, (1.15f, -1.05f), (1.85f, -1.2f))
                ).Paired(),
            ]
        );

    /// <summary>
    /// Seeds are listed for the right half and the centre line only; six are mirrored and two lie
    /// on the line, so fourteen show. Their tilt grows with the distance from the middle, up to
    /// 1.65 * 12 = 19.8 degrees, and the mirror image leans the other way. The leaves overlap, so
    /// each group is an entry of its own, with the middle leaf on top.
    /// </summary>
    private static Figure Strawberry =>
        new(
            "Strawberry",
            Symmetric(1, (0, -2.7f), (1.3f, -2), (2.3f, -0.1f), (2.35f, 1.6f), (1.3f, 2.45f), (0, 2.45f)),
            Near: Color.Hex(0xE81E3C),
            Far: Color.Hex(0xFF5A52),
            Rim: Palette.DangerDark,
            [
                Shape
                    .Merge(
                        Outlines
                            .Of(
                                (0, 0.3f),
                                (0.85f, 0.45f),
                                (1.65f, 0.65f),
                                (0.45f, -0.4f),
                                (1.3f, -0.25f),
                                (0, -1.1f),
                                (0.85f, -1.05f),
                                (0.4f, -1.75f)
                            )
                            .Select(seed => Oval(Color.Hex(0xFFE98A), seed.X, seed.Y, 0.09f, 0.16f, tilt: seed.X * 12))
                    )
                    .Paired(),
                Oval(Palette.HelpDark, 1.05f, 1.95f, 0.85f, 0.28f, tilt: 12).Paired(),
                Oval(Color.Hex(0x2FBF47), 0.6f, 1.6f, 0.8f, 0.3f, tilt: 45).Paired(),
                Oval(Palette.Help, 0, 1.55f, 0.32f, 0.75f),
            ]
        );

    /// <summary>
    /// The white discs overlap at the middle, as 0.88 is less than their radius of 0.92, which does
    /// no harm in a single colour. The gold rings end 0.25 from the centre line and stay apart. The
    /// breast feathers can share the level of the gold because they lie wholly below the eyes;
    /// mirrored, they form a row of three above a row of two.
    /// </summary>
    private static Figure Owl =>
        new(
            "Owl",
            Symmetric(
                0.9f,
                (0, -2.45f),
                (1.5f, -2.3f),
                (2.35f, -0.9f),
                (2.15f, 1.2f),
                (2.3f, 2.9f),
                (0.9f, 2.2f),
                (0, 2.3f)
            ),
            Near: Color.Hex(0x17A5A8),
            Far: Color.Hex(0x35D0C0),
            Rim: Color.Hex(0x0E7683),
            [
                Oval(Color.Hex(0xC8FFF0), 0, -1.15f, 1.15f, 1.05f)
                    + Oval(Color.Hex(0x0E8893), 1.68f, -0.8f, 0.36f, 0.9f, tilt: 12).Paired(),
                Oval(Color.White, 0.88f, 0.95f, 0.92f).Paired(),
                Oval(Palette.Gold, 0.85f, 0.95f, 0.6f).Paired()
                    + Shape
                        .Merge(
                            Outlines
                                .Of((0, -0.75f), (0.55f, -0.75f), (0.28f, -1.3f))
                                .Select(feather =>
                                    Bow(Color.Hex(0x17A5A8), 0.08f, feather.X, feather.Y, 0.22f, 200, 340)
                                )
                        )
                        .Paired(),
                Eyes(0.85f, 0.95f, 0.4f, 0.4f)
                    + Blot(Palette.Swipe, 0.12f, (0, 0.6f), (0.32f, 0.2f), (0, -0.45f), (-0.32f, 0.2f)),
            ]
        );

    /// <summary>
    /// The lower facets are written out for both sides, not mirrored, because the left one is
    /// lighter than the right. Between them the ground colour shows through as the middle facet. A
    /// rounding of 0.01 keeps the facet corners sharp where they meet.
    /// </summary>
    private static Figure Gem =>
        new(
            "Gem",
            Symmetric(0.25f, (0, -2.7f), (2.38f, 0), (2.38f, 1.2f), (1.4f, 2.6f), (0, 2.6f)),
            Near: Color.Hex(0xE63FD0),
            Far: Color.Hex(0xFF8FEA),
            Rim: Color.Hex(0xA01FA8),
            [
                Blot(Color.Hex(0xC92BC4), 0.01f, (0, -2.55f), (2.3f, 0), (2.3f, 1.2f), (1, 0.8f))
                    + Blot(Color.Hex(0xFF9DEE), 0.01f, (0, -2.55f), (-2.3f, 0), (-2.3f, 1.2f), (-1, 0.8f)),
                Blot(Color.Hex(0xFFD3F8), 0.01f, (-1, 0.8f), (1, 0.8f), (0, 2.55f))
                    + Blot(Color.Hex(0xFFB5F3), 0.01f, (1, 0.8f), (2.3f, 1.2f), (1.38f, 2.55f)).Paired(),
                Glint(-0.85f, 1.8f, 0.5f) + Glint(0.3f, -0.3f, 0.3f),
            ]
        );

    /// <summary>
    /// The tongue comes before the mouth, so that the line passes over it. That line is the lower
    /// part of a circle centred at y = 0.75 and dips to 0.75 - 1.9 = -1.15.
    /// </summary>
    private static Figure Frog =>
        new(
            "Frog",
            Symmetric(
                0.9f,
                (0, -2.2f),
                (1.6f, -2.05f),
                (2.45f, -0.9f),
                (2.3f, 0.6f),
                (2.25f, 2.1f),
                (1.3f, 2.6f),
                (0.45f, 2.15f),
                (0, 1.45f)
            ),
            Near: Color.Hex(0x8BE84A),
            Far: Color.Hex(0x3CC84E),
            Rim: Palette.HelpDark,
            [
                Oval(Color.White, 1.3f, 1.5f, 0.66f).Paired() + Oval(Blush, 1.7f, -0.1f, 0.36f, 0.24f).Paired(),
                Eyes(1.24f, 1.45f, 0.36f, 0.4f) + Oval(Palette.HelpDark, 0.25f, 0.25f, 0.08f, 0.11f).Paired(),
                Oval(Color.Hex(0xFF5C85), 0.45f, -1.3f, 0.3f, 0.32f, tilt: -15),
                Bow(Palette.Ink, 0.16f, 0, 0.75f, 1.9f, 222, 318),
            ]
        );

    /// <summary>
    /// Centres the row on x = 0: five scales stand at -1.36 to 1.36, four at -1.02, -0.34, 0.34 and
    /// 1.02. The division must be by 2f, since whole division would push an even row off centre.
    /// </summary>
    private static Shape Scales(float y, int count) =>
        Bow(Color.Hex(0xFFD98A), 0.1f, 0, y, 0.33f, 190, 350)
            .Repeated(count, (scale, i) => scale.At((i - (count - 1) / 2f) * 0.68f, 0, 0));
}
