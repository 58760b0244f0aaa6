/*
 * Gives the figure builders shared colours, two ways to set a piece on the head, and an extension
 * block that adds ready pieces to Sculptor. Steps in a chain apply from left to right about the
 * origin, so At before Rotated swings a piece, while Rotated before At turns it on the spot. Head
 * pieces measure from the centre of the head, but clothes measure from far lower, with the collar
 * at y = 0.29, so the two kinds can't swap places unmoved.
 */
using Quorvel.Games.Lumivex.Content.Runner;

namespace Quorvel.Games.Lumivex.Content.Skins;

/// <summary>Pieces that several skins share.</summary>
internal static class Wardrobe
{
    public static readonly Color Pink = Color.Hex(0xFF9DBB);
    public static readonly Color Peach = Color.Hex(0xFFCFA3);
    public static readonly Color Leather = Color.Hex(0x7A4526);
    public static readonly Color Coal = Color.Hex(0x2C3050);
    public static readonly Color Snow = Color.Hex(0xF6FAFF);
    public static readonly Color Aqua = Color.Hex(0x5FF2FF);

    /// <summary>Sets a hat that stands on y = 0 on the head, pushed back a little so that the face shows.</summary>
    public static Shape Worn(this Shape hat, float height = 0.045f) => hat.At(0, height, 0).Rotated(-14, 0, 0);

    /// <summary>Sets something that stands on y = 0 on the scalp, leaning outwards and forwards by the angles.</summary>
    public static Shape Sprouting(this Shape shape, float outwards, float forwards = 0) =>
        shape.At(0, Rig.HeadRadius - 0.016f, 0).Rotated(forwards, 0, -outwards);

    extension(Sculptor s)
    {
        public Shape BareHead(Color color) => s.Ball(Rig.HeadRadius).Painted(color);

        /// <summary>Hair covers the back half, which is what the player mostly sees.</summary>
        public Shape HumanHead(Color hair) =>
            (
                s.Dome(Rig.HeadRadius).Rotated(180, 0, 0).Painted(Peach) + s.Dome(Rig.HeadRadius + 0.005f).Painted(hair)
            ).Rotated(-58, 0, 0);

        public Shape Belt(Color color) =>
            s.Fine(s.Band(0.072f, 0.013f).At(0, 0.172f, 0).Painted(color))
            + s.Finest(s.Block(0.036f, 0.03f, 0.012f, 0.005f).At(0, 0.172f, 0.084f).Painted(Palette.Gold));

        public Shape Collar(Color color) => s.Fine(s.Band(0.056f, 0.02f).At(0, 0.29f, 0).Painted(color));

        public Shape Belly(Color color) => s.Fine(s.Egg(0.053f, 0.064f, 0.034f).At(0, 0.2f, 0.05f).Painted(color));

        // The buttons climb by 0.033 and draw back by the square of their index, following a
        // rounded chest: y is 0.175, 0.208, 0.241 and z is 0.075, 0.074, 0.071.
        public Shape Buttons(Color color) =>
            s.Finest(
                s.Ball(0.01f)
                    .Painted(color)
                    .Repeated(3, (one, i) => one.At(0, 0.175f + 0.033f * i, 0.075f - 0.001f * i * i))
            );

        // The first At brings the top edge, at 0.295, down to the origin, so the 14 degrees swing
        // the cape about the neck and push the hem back. The second At returns it to neck height,
        // behind the body.
        public Shape Cape(Color color) =>
            s.Turned((0.105f, 0.085f), (0.092f, 0.19f), (0.058f, 0.295f))
                .Scaled(1, 1, 0.25f)
                .At(0, -0.295f, 0)
                .Rotated(14, 0, 0)
                .At(0, 0.295f, -0.058f)
                .Painted(color);

        public Shape Nose(Color color, float y = -0.022f, float z = 0.11f) =>
            s.Fine(s.Egg(0.015f, 0.011f, 0.011f).At(0, y, z).Painted(color));

        public Shape Moustache(Color color) =>
            s.Fine(s.Egg(0.03f, 0.012f, 0.013f).Rotated(0, 16, 12).At(0.026f, -0.036f, 0.103f).Painted(color).Paired());

        // The tilt comes before At, so the beard hangs from the chin and its tip swings forwards.
        // Keep length above 0.024, or the middle point, at -length / 2, rises past the one at
        // -0.012 and the outline folds back.
        public Shape Beard(Color color, float length) =>
            s.Fine(
                s.Soft((0, -length), (0.05f, -length / 2), (0.068f, -0.012f), (0, 0.012f))
                    .Scaled(1, 1, 0.6f)
                    .Rotated(-12, 0, 0)
                    .At(0, -0.052f, 0.066f)
                    .Painted(color)
            );

        /// <summary>The two loose ends of a knot.</summary>
        public Shape Ribbons(Color color) =>
            s.Egg(0.016f, 0.008f, 0.05f).At(0, 0, -0.045f).Rotated(-22, -28, 0).Painted(color).Paired();

        // The ball, centred just beyond the end of the stalk, hides that end. Both lean out as one
        // piece before they are paired.
        public Shape Antennae(Color stalk, Color tip) =>
            (
                s.Horn(0.008f, 0.006f, (0, 0, 0), (0, 0.045f, 0), (0.014f, 0.08f, 0)).Painted(stalk)
                + s.Ball(0.021f).At(0.016f, 0.088f, 0).Painted(tip)
            )
                .Sprouting(22)
                .Paired();
    }
}
