/*
 * Makes eyes, mouth, cheeks and brows as small flat outlines and bends them onto the head's
 * sphere. Each feature goes through Mark, which takes a position about the head's centre and a
 * layer that settles what lies on top. Figure adds the results to the head, so they have to follow
 * Rig.HeadRadius.
 */
namespace Quorvel.Games.Lumivex.Content.Runner;

/// <summary>Features that are painted on the front of the round head, about its centre.</summary>
internal static class Faces
{
    private const float LayerGap = 0.0016f;

    private static readonly Color Blush = Color.Hex(0xFF8FA8);

    extension(Sculptor s)
    {
        public Shape Face() => s.Eyes() + s.Smile();

        // The pupil lies a little nearer to the nose than the white, 0.038 against 0.041, and
        // pairing mirrors this for the other eye.
        public Shape Eyes(float y = 0.004f) =>
            s.Fine(
                (
                    Mark(s.Oval(0.025f, 0.031f), 0.041f, y, Color.White, layer: 2)
                    + Mark(s.Oval(0.015f, 0.02f), 0.038f, y - 0.001f, Palette.Ink, layer: 3)
                    + s.Finest(Mark(s.Oval(0.005f, 0.005f), 0.042f, y + 0.008f, Color.White, layer: 4))
                ).Paired()
            );

        public Shape Smile(float y = -0.04f) =>
            s.Fine(Mark(Outlines.Arc(0.022f, 180, 360, s.Sides(0.01f)), 0, y, Palette.Ink, layer: 1))
            + s.Finest(Mark(s.Oval(0.011f, 0.005f), 0, y - 0.0145f, Blush, layer: 2));

        public Shape Cheeks() => s.Finest(Mark(s.Oval(0.013f, 0.009f), 0.068f, -0.036f, Blush, layer: 1).Paired());

        // Layer 5 keeps the brows above all layers of the eyes. The default height equals that of
        // Eyes, so a caller who moves one should pass the same value to the other.
        public Shape Frown(float y = 0.004f) =>
            s.Fine(
                Mark(
                        Outlines.Of((-0.031f, -0.016f), (0.026f, 0.006f), (0.022f, 0.02f), (-0.034f, -0.001f)),
                        0.043f,
                        y + 0.027f,
                        Palette.Ink,
                        layer: 5
                    )
                    .Paired()
            );
    }

    /// <summary>A small flat outline bent onto the head; a higher layer lies on top.</summary>
    public static Shape Mark(Vector2[] outline, float x, float y, Color color, int layer) =>
        Shapes
            .Patch(outline)
            .Rotated(90, 0, 0)
            .Scaled(1, -1, 1)
            .At(x, y, 0)
            .Mapped(vertex =>
            {
                // The point is pushed straight forward onto the sphere, then out along its normal.
                // Layer 1 ends at 0.108 + 2 * 0.0016 = 0.1112 from the centre, and each further
                // layer 0.0016 higher, which keeps overlapping marks apart. Outside the head's
                // outline the root would be of a negative number, so the depth is held at 0 and
                // the point lands on the rim.
                var flat = vertex.Position.XY;
                var depth = MathF.Sqrt(MathF.Max(0, Rig.HeadRadius * Rig.HeadRadius - flat.LengthSquared()));
                var normal = new Vector3(flat, depth).Direction;
                return new(normal * (Rig.HeadRadius + (layer + 1) * LayerGap), normal, color);
            });
}
