namespace Quorvel.Platform.Modelling;

/// <summary>
/// White solids, centred on the origin; round ones stand along y. <c>sides</c> counts the faces round a solid and
/// <c>detail</c> the steps in a bevel.
/// </summary>
public static class Shapes
{
    private const float AllSmooth = 180;

    public static Shape Box(float width, float height, float depth, float bevel = 0, int detail = 1)
    {
        bevel = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) / 2);
        return Loft(
            Bevelled(height, bevel, detail)
                .Select(step =>
                    Level(
                        Outlines.RoundedRectangle(width - 2 * step.X, depth - 2 * step.X, bevel - step.X, detail),
                        step.Y
                    )
                )
        );
    }

    public static Shape Sphere(float radius, int sides = 12) =>
        Lathe(Outlines.Arc(radius, -90, 90, Math.Max(sides / 2, 2)), sides, AllSmooth);

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 12) =>
        Sphere(1, sides).Scaled(radiusX, radiusY, radiusZ);

    /// <summary>The upper half of a sphere, standing on y = 0.</summary>
    public static Shape Dome(float radius, int sides = 12) =>
        Lathe(Outlines.Arc(radius, 0, 90, Math.Max(sides / 4, 2)), sides, crease: 75);

    /// <param name="height">From tip to tip.</param>
    public static Shape Capsule(float radius, float height, int sides = 12) =>
        Cylinder(radius, MathF.Max(height, 2 * radius), radius, sides, Math.Max(sides / 4, 1), AllSmooth);

    public static Shape Cylinder(
        float radius,
        float height,
        float bevel = 0,
        int sides = 12,
        int detail = 1,
        float crease = Surface.DefaultCrease
    ) => Lathe(Bevelled(height, bevel, detail).Select(step => new Vector2(radius - step.X, step.Y)), sides, crease);

    public static Shape Cone(float radius, float height, float topRadius = 0, int sides = 12) =>
        Lathe([(radius, -height / 2), (topRadius, height / 2)], sides);

    /// <summary>A ring lying in the x-z plane.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 16, int tubeSides = 8) =>
        Surface.Of(Skin(Turned(Outlines.Arc(tubeRadius, 0, 360, tubeSides, new(radius, 0)), sides)), AllSmooth);

    /// <summary>Spins a profile, given from the bottom up, round the y axis and closes its ends.</summary>
    public static Shape Lathe(
        (float Radius, float Y)[] profile,
        int sides = 12,
        float crease = Surface.DefaultCrease
    ) => Lathe(Outlines.Of(profile), sides, crease);

    public static Shape Lathe(IEnumerable<Vector2> profile, int sides = 12, float crease = Surface.DefaultCrease) =>
        Loft(Turned(profile, sides), crease);

    /// <summary>An outline in the x-y plane, concave or not and wound either way, thickened along z.</summary>
    public static Shape Extrusion(Vector2[] outline, float depth, float bevel = 0, int detail = 1) =>
        Loft(
            Bevelled(depth, bevel, detail)
                .Select(step => Array.ConvertAll(outline.Inset(step.X), point => new Vector3(point, -step.Y)))
        );

    /// <summary>An outline in the x-z plane, thickened along y.</summary>
    public static Shape Slab(Vector2[] outline, float height, float bevel = 0, int detail = 1) =>
        Extrusion(outline, height, bevel, detail).Rotated(90, 0, 0);

    /// <summary>An outline in the x-z plane as a single face that looks up: the cheapest marking on a floor.</summary>
    public static Shape Patch(Vector2[] outline) =>
        Surface.Of(
            [
                [.. Enumerable.Reverse(Level(outline.Inset(0), 0))],
            ],
            0
        );

    /// <summary>A pipe through the points, whose radius runs evenly from the first to the last.</summary>
    public static Shape Tube(
        (float X, float Y, float Z)[] path,
        float radius,
        float? endRadius = null,
        int sides = 8
    ) => Tube(Array.ConvertAll(path, point => new Vector3(point.X, point.Y, point.Z)), radius, endRadius, sides);

    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, float? endRadius = null, int sides = 8)
    {
        var rings = new Vector3[path.Count][];
        // Each ring inherits its first spoke from the one before, so that the pipe does not twist.
        var spoke = Quaternion.LookAlong(path[1] - path[0]).Rotate(Vector3.Right);
        for (var i = 0; i < path.Count; i++)
        {
            var along = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Direction;
            spoke = (spoke - along * Vector3.Dot(spoke, along)).Direction;
            var across = Vector3.Cross(spoke, along);
            var circle = Outlines.Circle(float.Lerp(radius, endRadius ?? radius, i / (path.Count - 1f)), sides);
            rings[i] = Array.ConvertAll(circle, point => path[i] + spoke * point.X + across * point.Y);
        }
        return Loft(rings, crease: 75);
    }

    /// <summary>A cut stone with its table up and its point down.</summary>
    public static Shape Gem(float radius, float height, int sides = 8) =>
        Lathe([(0, -height / 2), (radius, height * 0.18f), (radius * 0.58f, height / 2)], sides, crease: 0);

    /// <summary>A faceted lump; the same seed gives the same one.</summary>
    public static Shape Rock(float radius, int seed = 0, float roughness = 0.22f, int sides = 7)
    {
        var random = new RandomSource((ulong)seed);
        var rings = Turned(Outlines.Arc(radius, -65, 65, Math.Max(sides / 2, 2)), sides)
            .Select(ring => Array.ConvertAll(ring, point => point * (1 + random.Range(-roughness, roughness))));
        return Loft(rings).Flat();
    }

    /// <summary>
    /// Skins rings of equally many points and closes both ends. Rings that rise along y must turn from +x to +z.
    /// </summary>
    public static Shape Loft(IEnumerable<Vector3[]> rings, float crease = Surface.DefaultCrease)
    {
        var all = rings.ToArray();
        return Surface.Of([all[0], .. Skin(all), [.. Enumerable.Reverse(all[^1])]], crease);
    }

    private static IEnumerable<Vector3[]> Skin(Vector3[][] rings) =>
        from pair in rings.Zip(rings.Skip(1))
        from i in Enumerable.Range(0, pair.First.Length)
        let next = (i + 1) % pair.First.Length
        select new[] { pair.First[i], pair.Second[i], pair.Second[next], pair.First[next] };

    private static Vector3[][] Turned(IEnumerable<Vector2> profile, int sides) =>
        [.. profile.Select(point => Level(Outlines.Circle(point.X, sides), point.Y))];

    private static Vector3[] Level(Vector2[] outline, float y) =>
        Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y));

    /// <summary>The side of a solid with rounded ends, from the bottom up: how far it is drawn in, and the height.</summary>
    private static Vector2[] Bevelled(float height, float bevel, int detail)
    {
        var top =
            bevel > 0 ? Outlines.Arc(bevel, 180, 90, detail, new(bevel, height / 2 - bevel)) : [new(0, height / 2)];
        return [.. Enumerable.Reverse(top).Select(step => step with { Y = -step.Y }), .. top];
    }
}
