/*
 * Draws sky pieces as upright patches that face -z, each returned as one shape for a landscape's
 * overhead. Depth alone decides what covers what: clouds lie at z = 0, the rainbow at 3, the sun
 * at 4 and the stars at 5.
 */
using static Quorvel.Platform.Modelling.Shapes;

namespace Quorvel.Games.Lumivex.Content.Locations;

/// <summary>Flat cut-outs for the strip of sky above the skyline, about 50 wide and from 5 to 11 high.</summary>
internal static class Heavens
{
    /// <summary>
    /// X and Y place a cloud; Z is its scale, not a depth.
    /// </summary>
    private static readonly Vector3[] CloudPlaces =
    [
        new(-17, 8.4f, 1.2f),
        new(-5.5f, 6.6f, 0.8f),
        new(4, 9.3f, 0.7f),
        new(16, 7.6f, 1.1f),
    ];

    /// <summary>
    /// The halo lies 0.5 behind the disc, so the two never share a plane.
    /// </summary>
    public static Shape Sun(Color color, Color halo, float x, float y, float radius = 2.2f) =>
        (Disc(radius * 1.35f).Painted(halo).At(0, 0, 0.5f) + Disc(radius).Painted(color)).At(x, y, 4);

    public static Shape Clouds(Color shade, Color light) =>
        Shape
            .Merge(Puff(1.5f), Puff(1.05f).At(1.8f, 0, 0), Puff(0.8f).At(-1.7f, 0, 0), Puff(0.5f).At(3, 0, 0))
            .Painted(shade, light)
            .Repeated(
                CloudPlaces.Length,
                (cloud, i) => cloud.Scaled(CloudPlaces[i].Z).At(CloudPlaces[i].X, CloudPlaces[i].Y, 0)
            );

    public static Shape Stars(Color color)
    {
        // The fixed seed gives the same stars each time.
        var random = new RandomSource(3);
        return Cutout(Outlines.Star(4, 1, 0.35f))
            .Painted(color)
            .Repeated(
                46,
                (star, _) =>
                    star.Scaled(random.Range(0.12f, 0.36f)).At(random.Range(-28f, 28f), random.Range(4f, 13f), 5)
            );
    }

    /// <summary>
    /// Each band is 0.6 thick and starts where the last one ends, the first colour outermost. The
    /// inner arc runs backwards to close the outline.
    /// </summary>
    public static Shape Rainbow(params Color[] colors) =>
        Shape
            .Merge(
                colors.Select(
                    (color, i) =>
                        Cutout([
                                .. Outlines.Arc(13 - 0.6f * i, 25, 155, 20),
                                .. Outlines.Arc(12.4f - 0.6f * i, 155, 25, 20),
                            ])
                            .Painted(color)
                )
            )
            .At(0, -3, 3);

    private static Shape Puff(float radius) => Cutout(Outlines.Arc(radius, 0, 180, 10));

    private static Shape Disc(float radius) => Cutout(Outlines.Circle(radius, 28));

    /// <summary>
    /// A patch lies flat, so it is turned to stand up.
    /// </summary>
    private static Shape Cutout(Vector2[] outline) => Patch(outline).Rotated(-90, 0, 0);
}
