namespace Quorvel.Games.Lumivex.Content.Runner;

/// <summary>Makes solids at one level of detail, so that a figure is described once and built three times.</summary>
internal sealed class Sculptor
{
    private const int FewestSides = 4;
    private const float SidesPerRootRadius = 40;

    private static readonly Color BrimEdgeShade = new(0.55f, 0.55f, 0.55f);

    private readonly float _fineness;

    private Sculptor(float fineness) => _fineness = fineness;

    public static Sculptor Light { get; } = new(0.6f);
    public static Sculptor Crowd { get; } = new(1);
    public static Sculptor Showcase { get; } = new(2.1f);

    public int Sides(float radius) =>
        Math.Max(FewestSides, (int)MathF.Round(SidesPerRootRadius * MathF.Sqrt(radius) * _fineness));

    /// <summary>Something that is lost in a large crowd anyway.</summary>
    public Shape Fine(Shape shape) => this == Light ? Shape.Empty : shape;

    /// <summary>Something that only shows up close.</summary>
    public Shape Finest(Shape shape) => this == Showcase ? shape : Shape.Empty;

    public Shape Ball(float radius) => Shapes.Sphere(radius, Sides(radius));

    public Shape Egg(float x, float y, float z) => Shapes.Ellipsoid(x, y, z, Sides((x + y + z) / 3));

    public Shape Dome(float radius) =>
        Shapes.Lathe(Outlines.Arc(radius, 0, 90, (Sides(radius) + 2) / 4), Sides(radius), crease: 75);

    /// <summary>Stands on y = 0.</summary>
    public Shape Spike(float radius, float height) => Turned((radius, 0), (0, height));

    public Shape Drum(float radius, float height) =>
        Shapes.Cylinder(radius, height, Bevel(MathF.Min(radius, height) / 4), Sides(radius), detail: 2);

    public Shape Block(float width, float height, float depth, float bevel) =>
        Shapes.Box(width, height, depth, this == Light ? 0 : bevel, this == Showcase ? 4 : 1);

    /// <summary>A level ring. In a crowd only its outside is modelled.</summary>
    public Shape Band(float radius, float thickness) =>
        this == Showcase
            ? Shapes.Torus(radius, thickness, Sides(radius), 10)
            : Shapes.Lathe([(radius, -thickness), (radius + thickness, 0), (radius, thickness)], Sides(radius), 100);

    public Shape Plate(float thickness, params (float X, float Y)[] outline) => Plate(thickness, Outlines.Of(outline));

    public Shape Plate(float thickness, Vector2[] outline) =>
        Shapes.Extrusion(this == Showcase ? outline.Rounded(thickness / 2) : outline, thickness);

    public Shape Horn(float radius, float endRadius, params (float X, float Y, float Z)[] path) =>
        Shapes.Tube(
            Refined(path.Select(point => new Vector3(point.X, point.Y, point.Z))),
            radius,
            endRadius,
            Sides(radius)
        );

    /// <summary>A turned solid with hard edges.</summary>
    public Shape Turned(params (float Radius, float Y)[] profile) =>
        Shapes.Lathe(profile, Sides(profile.Max(point => point.Radius)), crease: 65);

    /// <summary>
    /// A hat's brim, from its underside round to its top; a large crowd, seen from above, keeps only the top. It
    /// darkens towards its edge, or the hats of a crowd would merge into one sheet.
    /// </summary>
    public Shape Brim(Color color, params (float Radius, float Y)[] profile)
    {
        var (inner, outer) = (profile.Min(point => point.Radius), profile.Max(point => point.Radius));
        return Turned(this == Light ? profile[^2..] : profile)
            .Painted(vertex =>
                Color.Lerp(
                    color,
                    color * BrimEdgeShade,
                    (float.Hypot(vertex.Position.X, vertex.Position.Z) - inner) / (outer - inner)
                )
            );
    }

    /// <summary>A turned solid that is round all over; a large crowd keeps every other ring of it.</summary>
    public Shape Soft(params (float Radius, float Y)[] profile)
    {
        var rings = profile.Where((_, i) => this != Light || i % 2 == 1 || i == 0 || i == profile.Length - 1);
        return Shapes.Lathe(
            Refined(rings.Select(point => new Vector3(point.Radius, point.Y, 0))).Select(point => point.XY),
            Sides(profile.Max(point => point.Radius)),
            crease: 180
        );
    }

    public Vector2[] Oval(float x, float y) =>
        [.. Outlines.Circle(1, Sides(MathF.Max(x, y)) + 2).Select(point => point * new Vector2(x, y))];

    private float Bevel(float size) => this == Showcase ? size : 0;

    /// <summary>Up close, a line is rounded by a spline through its points.</summary>
    private Vector3[] Refined(IEnumerable<Vector3> line)
    {
        Vector3[] points = [.. line];
        if (this != Showcase || points.Length < 3)
            return points;
        Vector3 At(int i) => points[Math.Clamp(i, 0, points.Length - 1)];
        Vector3 After(int i) => (9 * (At(i) + At(i + 1)) - At(i - 1) - At(i + 2)) / 16;
        return [.. Enumerable.Range(0, 2 * points.Length - 1).Select(i => i % 2 == 0 ? At(i / 2) : After(i / 2))];
    }
}
