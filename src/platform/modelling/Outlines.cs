/*
 * Builds closed outlines as point arrays in which the last point joins the first without repeating
 * it, and open arcs that serve as profiles. The curved makers rest on Polar and Arc. Rounded and
 * Inset walk the corners through one helper that wraps round the ends, and both return new arrays.
 */
namespace Quorvel.Platform.Modelling;

/// <summary>Flat outlines to extrude and profiles to lathe. Angles are degrees, anticlockwise from +x.</summary>
public static class Outlines
{
    /// <summary>Keeps the mitre of a needle-sharp corner from shooting through the far side.</summary>
    private const float ShortestMitre = 0.25f;

    public static Vector2[] Of(params (float X, float Y)[] points) =>
        Array.ConvertAll(points, point => new Vector2(point.X, point.Y));

    /// <summary>
    /// CosPi and SinPi count in half-turns, hence the 180.
    /// </summary>
    public static Vector2 Polar(float radius, float degrees) =>
        radius * new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>
    /// Both ends are included, so 0 to 90 in 3 segments gives 4 points: 0, 30, 60 and 90. Needs at
    /// least one segment, as zero would divide 0 by 0.
    /// </summary>
    public static Vector2[] Arc(float radius, float from, float to, int segments, Vector2 centre = default) =>
        [
            .. Enumerable
                .Range(0, segments + 1)
                .Select(i => centre + Polar(radius, float.Lerp(from, to, (float)i / segments))),
        ];

    /// <summary>
    /// The point at 360 repeats the one at 0, so it is dropped.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides = 16) => Arc(radius, 0, 360, sides)[..^1];

    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? outer : inner, 90 + 180f * i / points))];

    /// <summary>
    /// Gives 4 * (detail + 1) points even at radius 0, where those of a corner coincide; lofted
    /// rings need equal counts.
    /// </summary>
    public static Vector2[] RoundedRectangle(float width, float height, float radius, int detail = 3)
    {
        var (x, y) = (width / 2 - radius, height / 2 - radius);
        return
        [
            .. Of((x, y), (-x, y), (-x, -y), (x, -y))
                .SelectMany((centre, i) => Arc(radius, 90 * i, 90 * i + 90, detail, centre)),
        ];
    }

    /// <summary>Replaces each corner by a curve that starts at most <paramref name="reach"/> before it.</summary>
    public static Vector2[] Rounded(this Vector2[] outline, float reach, int detail = 3) =>
        [
            .. outline
                .Corners()
                .SelectMany(corner =>
                {
                    // A quadratic curve with the corner as control point: halfway, it lies at a
                    // quarter of each end plus half the corner.
                    var (before, point, after) = corner;
                    var (from, to) = (Towards(point, before, reach), Towards(point, after, reach));
                    return Enumerable
                        .Range(0, detail + 1)
                        .Select(i => (float)i / detail)
                        .Select(t => Vector2.Lerp(Vector2.Lerp(from, point, t), Vector2.Lerp(point, to, t), t));
                }),
        ];

    /// <summary>The outline wound anticlockwise, with every edge moved inwards by the distance.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float distance)
    {
        // Coinciding neighbours would give an edge without direction, and normalising it yields
        // NaN. The test ignores the distance, so insets of one outline have equally many points.
        var points = outline
            .Corners()
            .Where(c => Vector2.Distance(c.Point, c.After) > 1e-5f)
            .Select(c => c.Point)
            .ToArray();
        // The sum is twice the signed area, negative when clockwise. Reversing touches only the
        // fresh array.
        if (points.Corners().Sum(corner => Vector2.Cross(corner.Point, corner.After)) < 0)
            Array.Reverse(points);
        return
        [
            .. points
                .Corners()
                .Select(corner =>
                {
                    var (a, b) = (Inward(corner.Before, corner.Point), Inward(corner.Point, corner.After));
                    // With unit normals this moves both edges by exactly the distance: at a right
                    // angle the dot product is 0 and the corner moves by a + b.
                    return corner.Point + (a + b) * distance / MathF.Max(1 + Vector2.Dot(a, b), ShortestMitre);
                }),
        ];
    }

    private static IEnumerable<(Vector2 Before, Vector2 Point, Vector2 After)> Corners(this Vector2[] outline) =>
        outline.Select(
            (point, i) => (outline[(i + outline.Length - 1) % outline.Length], point, outline[(i + 1) % outline.Length])
        );

    /// <summary>
    /// The left-hand normal, which points inside only when the winding is anticlockwise: (0, 0) to
    /// (1, 0) gives (0, 1).
    /// </summary>
    private static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new(from.Y - to.Y, to.X - from.X));

    /// <summary>
    /// The cap of 0.45 keeps the curves at both ends of an edge from overlapping.
    /// </summary>
    private static Vector2 Towards(Vector2 from, Vector2 to, float reach) =>
        Vector2.Lerp(from, to, MathF.Min(reach / Vector2.Distance(from, to), 0.45f));
}
