/*
 * Builds small plants, stones and a mountain from a few primitives, with colours passed in by the
 * caller. Each model is made round its own origin with its foot at or near y = 0, ready to be
 * scaled, turned and planted. Where a part is repeated, it is shaped and painted first and only
 * then copied, so a change to the part reaches all its copies. Seeds vary the irregular models.
 */
using static Quorvel.Platform.Maths.Color;
using static Quorvel.Platform.Modelling.Shapes;

namespace Quorvel.Games.Lumivex.Content.Locations;

/// <summary>Plants and stones that several locations share, each in its own colours.</summary>
internal static class Nature
{
    /// <summary>
    /// The two crowns take neighbouring seeds, so they differ in shape. They are joined before
    /// painting, so that one run from shade to light spans both.
    /// </summary>
    public static Shape Tree(Color shade, Color light, Color bark, int seed = 0) =>
        Cone(0.15f, 0.9f, 0.09f, sides: 5).Painted(bark).Standing()
        + (Crown(0.62f, seed).At(0, 1.3f, 0) + Crown(0.4f, seed + 1).At(0.42f, 0.98f, -0.15f)).Painted(shade, light);

    /// <summary>
    /// The profile gives radius, then height. It starts at 0.4 while the trunk reaches 0.6, which
    /// hides the joint.
    /// </summary>
    public static Shape Poplar(Color shade, Color light, Color bark) =>
        Cone(0.11f, 0.6f, 0.08f, sides: 5).Painted(bark).Standing()
        + Lathe([(0.2f, 0.4f), (0.45f, 0.85f), (0.36f, 1.5f), (0, 2.2f)], sides: 6, crease: 0).Painted(shade, light);

    /// <summary>
    /// Tiers shrink to 1, 0.8 and 0.6 and sit at 0.75, 1.19 and 1.63. Scaling comes before lifting,
    /// or the heights would shrink too.
    /// </summary>
    public static Shape Fir(Color shade, Color light, Color bark) =>
        Cone(0.12f, 0.5f, 0.1f, sides: 5).Painted(bark).Standing()
        + Cone(0.62f, 0.85f, sides: 7)
            .Flat()
            .Painted(shade, light)
            .Repeated(3, (tier, i) => tier.Scaled(1 - 0.2f * i).Rotated(0, 25 * i, 0).At(0, 0.75f + 0.44f * i, 0));

    /// <summary>
    /// The trunk bends because its points take 0.15, 0.5 and then all of the lean. The fronds must
    /// sit at the trunk's last point, so change both together.
    /// </summary>
    public static Shape Palm(Color shade, Color light, float lean = 0.35f) =>
        Tube([(0, 0, 0), (lean * 0.15f, 0.6f, 0), (lean * 0.5f, 1.2f, 0), (lean, 1.7f, 0)], 0.12f, 0.07f, sides: 5)
            .Painted(Hex(0x9A6238), Hex(0xD9A066)) + Fronds(shade, light, count: 7).At(lean, 1.7f, 0);

    /// <summary>Arching leaves round the origin, 0.9 long.</summary>
    public static Shape Fronds(Color shade, Color light, int count) =>
        Loft(
                new (float Z, float Y, float Width)[]
                {
                    (0, 0, 0.04f),
                    (0.4f, 0.2f, 0.2f),
                    (0.72f, 0.08f, 0.15f),
                    (0.92f, -0.2f, 0),
                }.Select(rib =>
                    new Vector3[]
                    {
                        new(-rib.Width, rib.Y - 0.07f, rib.Z),
                        new(0, rib.Y, rib.Z),
                        new(rib.Width, rib.Y - 0.07f, rib.Z),
                    }
                ),
                crease: 0
            )
            .Painted(shade, light)
            .Around(count);

    public static Shape Bush(Color shade, Color light, int seed = 0) =>
        (
            Rock(0.27f, seed, 0.12f, sides: 5).At(0, 0.15f, 0)
            + Rock(0.19f, seed + 1, 0.12f, sides: 5).At(0.26f, 0.1f, -0.06f)
        ).Painted(shade, light);

    /// <summary>
    /// Raised by less than its flattened half height, so the underside sinks into the ground and
    /// leaves no gap.
    /// </summary>
    public static Shape Boulder(float radius, Color shade, Color light, int seed = 0) =>
        Rock(radius, seed, sides: 6).Scaled(1, 0.8f, 1).Painted(shade, light).At(0, radius * 0.3f, 0);

    /// <summary>A prop in the water, with a ring of foam.</summary>
    public static Shape Lapped(this Shape shape, float radius, Color foam) =>
        shape + Patch(Outlines.Circle(radius, 10)).Painted(foam).At(0, 0.02f, 0);

    /// <summary>
    /// The gold centre floats 0.015 above the petals to keep the two from sharing a plane. The tilt
    /// turns the flowers towards -z, where the camera is.
    /// </summary>
    public static Shape Flowers(Color petals) =>
        (
            Patch(Outlines.Star(5, 0.14f, 0.09f)).Painted(petals)
            + Patch(Outlines.Circle(0.05f, 5)).Painted(Palette.Gold).At(0, 0.015f, 0)
        )
            .Rotated(-25, 0, 0)
            .Repeated(3, (flower, i) => flower.At(0.22f * (i - 1), 0.12f + 0.03f * i, i % 2 * 0.22f));

    /// <summary>
    /// Each spot is lifted to the top of the cap before it is tilted, so the turn carries it down
    /// the side, to about 0.15 out and 0.15 up, rather than spinning it in place.
    /// </summary>
    public static Shape Toadstool(Color cap) =>
        Cone(0.09f, 0.24f, 0.06f, sides: 5).Painted(Palette.Cream).Standing()
        + (
            Dome(0.22f, 7).Painted(cap) + Patch(Outlines.Circle(0.04f, 5)).At(0, 0.212f, 0).Rotated(45, 0, 0).Around(4)
        ).At(0, 0.2f, 0);

    public static Shape Tuft(Color shade, Color light) =>
        Cone(0.05f, 0.42f, sides: 3).Painted(shade, light).Standing().Rotated(22, 0, 0).Around(4);

    /// <summary>
    /// The arc leaves out 40 degrees and the outline passes through the centre, which cuts the
    /// notch.
    /// </summary>
    public static Shape LilyPad(Color leaf) =>
        Patch([Vector2.Zero, .. Outlines.Arc(0.28f, 20, 340, 9)])
            .Painted(leaf)
            .Repeated(2, (pad, i) => pad.Scaled(1 - 0.35f * i).Rotated(0, 130 * i, 0).At(0.2f * i, 0.025f, 0.48f * i));

    /// <summary>
    /// The first shard is nearly upright; the smaller two lean out by 32 degrees, 130 degrees
    /// apart.
    /// </summary>
    public static Shape Crystals(Color shade, Color light) =>
        Lathe([(0.1f, 0), (0.16f, 0.55f), (0, 0.8f)], sides: 5, crease: 0)
            .Painted(shade, light)
            .Repeated(3, (shard, i) => shard.Scaled(1 - 0.22f * i).Rotated(i == 0 ? 5 : 32, 30 + 130 * i, 0));

    /// <summary>A craggy cone with a cap of another colour.</summary>
    public static Shape Mountain(float radius, float height, Color rock, Color cap, int seed = 0)
    {
        // One factor scales a whole point, so height varies along with radius. The lowest ring has
        // y = 0 and stays level whatever the factor, while the peak ends between 0.88 and 1.12 of
        // the height.
        var random = new RandomSource((ulong)seed);
        return Loft(
                new[] { 1, 0.62f, 0.32f, 0.03f }.Select(
                    (share, ring) =>
                        Array.ConvertAll(
                            Outlines.Circle(radius * share, 8),
                            point => new Vector3(point.X, height * ring / 3, point.Y) * random.Range(0.88f, 1.12f)
                        )
                ),
                crease: 0
            )
            .PaintedByFace(face => face.Position.Y > height * 0.56f ? cap : rock);
    }

    private static Shape Crown(float radius, int seed) => Rock(radius, seed, roughness: 0.09f, sides: 7);
}
