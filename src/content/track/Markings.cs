namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>Paint on the floor, and the patterns that several pieces share.</summary>
internal static class Markings
{
    /// <summary>High enough above the floor not to flicker in the distance.</summary>
    public const float Lift = 0.006f;

    public static readonly Material Paint = new() { CastsShadow = false };

    public static Shape Disc(float radius, Color color, int layer = 1) =>
        Shapes.Patch(Outlines.Circle(radius, 28)).Painted(color).At(0, Lift * layer, 0);

    /// <summary>A tinted spot with a stronger edge.</summary>
    public static Shape Spot(float radius, Color color) =>
        Disc(radius, Color.Lerp(Palette.Cream, color, 0.75f))
        + Disc(radius - 0.045f, Color.Lerp(Palette.Cream, color, 0.25f), layer: 2);

    /// <summary>Two chevrons that point down the track.</summary>
    public static Shape Arrows(Color near, Color far) =>
        Shapes
            .Patch(
                Outlines
                    .Of((0, 0.26f), (-0.42f, 0), (-0.42f, -0.19f), (0, 0.06f), (0.42f, -0.19f), (0.42f, 0))
                    .Rounded(0.04f, detail: 1)
            )
            .Repeated(2, (arrow, i) => arrow.Painted(i == 0 ? near : far).At(0, 0, i * 0.38f - 0.22f));

    public static Shape Chequers(int columns, int rows, float square, Color dark) =>
        Shapes
            .Patch(Outlines.RoundedRectangle(square, square, 0, detail: 1))
            .Repeated(
                columns * rows,
                (patch, i) =>
                    patch
                        .Painted((i % columns + i / columns) % 2 == 0 ? dark : Color.White)
                        .At((i % columns - (columns - 1) / 2f) * square, 0, (i / columns - (rows - 1) / 2f) * square)
            );

    /// <summary>A padded bar along x in the stripes of everything that shoves units without harming them.</summary>
    public static Shape StripedBar(float length, float height, float depth, int stripes) =>
        Shapes
            .Box(length / stripes + 0.02f, height, depth, bevel: 0.025f)
            .Repeated(
                stripes,
                (stripe, i) =>
                    stripe
                        .Painted(i % 2 == 0 ? Palette.Cushion : Color.White)
                        .At((i + 0.5f) * length / stripes - length / 2, 0, 0)
            );

    /// <summary>A post with a round cap, standing on y = 0.</summary>
    public static Shape Post(float radius, float height, Color shaft, Color cap) =>
        Shapes.Cone(radius * 1.55f, 0.08f, radius * 1.2f, sides: 8).Painted(Palette.Iron).At(0, 0.03f, 0)
        + Shapes.Cylinder(radius, height, sides: 8).Painted(shaft).Standing()
        + Shapes.Sphere(radius * 1.45f, 10).Painted(cap).At(0, height, 0);
}
