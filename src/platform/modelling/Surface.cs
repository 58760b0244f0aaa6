/*
 * Builds a shape whose corners carry normals. Polygons are stripped of repeated corners and
 * measured, and their area vectors are gathered by welded position; each corner then sums the ones
 * that lie within the crease of its own face. Triangulation cuts each polygon up, and its corner
 * numbers are mapped to vertex numbers that equal vertices share.
 */
namespace Quorvel.Platform.Modelling;

/// <summary>Turns polygons into shaded triangles.</summary>
internal static class Surface
{
    /// <summary>Just over a chamfer's 45 degrees, so that bevels come out soft and corners hard.</summary>
    public const float DefaultCrease = 50;

    private const float WeldsPerUnit = 20000;

    public static Shape Of(IEnumerable<Vector3[]> faces, float crease) =>
        Of(faces.Select(face => Array.ConvertAll(face, point => new Vertex(point, default, Color.White))), crease);

    /// <summary>Normals are weighted by area, which keeps a large face flat while its narrow bevel rounds off.</summary>
    public static Shape Of(IEnumerable<Vertex[]> faces, float crease)
    {
        var solid = faces
            .Select(WithoutRepeats)
            .Select(corners => (Corners: corners, Area: AreaVector(corners)))
            .Where(face => face.Area.LengthSquared() > 1e-18f)
            .ToList();
        // Keyed by position alone, so faces of different colours still shade smoothly into each
        // other.
        var meeting = solid
            .SelectMany(face => face.Corners, (face, corner) => (Point: Welded(corner), face.Area))
            .ToLookup(touch => touch.Point, touch => touch.Area);
        // The slack lets faces at exactly the crease angle blend despite rounding. For 50 degrees
        // the limit is about 0.6427, so a 45 degree bevel (0.707) blends and a square corner (0)
        // stays hard.
        var limit = MathF.Cos(float.DegreesToRadians(crease)) - 1e-4f;

        var numbers = new OrderedDictionary<Vertex, int>();
        var indices = new List<int>();
        foreach (var (corners, area) in solid)
        {
            var facing = Vector3.Normalize(area);
            var shaded = Array.ConvertAll(corners, corner => Number(corner with { Normal = NormalAt(corner, facing) }));
            foreach (var corner in Triangulation.Of(Array.ConvertAll(corners, corner => corner.Position), facing))
                indices.Add(shaded[corner]);
        }
        return new([.. numbers.Keys], [.. indices]);

        int Number(Vertex vertex) => numbers.TryAdd(vertex, numbers.Count) ? numbers.Count - 1 : numbers[vertex];

        Vector3 NormalAt(Vertex corner, Vector3 facing)
        {
            var sum = Vector3.Zero;
            foreach (var area in meeting[Welded(corner)])
                if (Vector3.Dot(Vector3.Normalize(area), facing) >= limit)
                    sum += area;
            // With a crease beyond 90 degrees, opposed areas can cancel out, which leaves nothing
            // to normalize.
            return sum.LengthSquared() > 1e-20f ? Vector3.Normalize(sum) : facing;
        }
    }

    // Adding zero turns negative zero into zero.
    public static Vector3 Welded(Vertex vertex) => Vector3.Round(vertex.Position * WeldsPerUnit) + Vector3.Zero;

    private static Vertex[] WithoutRepeats(Vertex[] corners) =>
        [.. corners.Where((corner, i) => Welded(corner) != Welded(corners[(i + 1) % corners.Length]))];

    /// <summary>
    /// The fan from corner 0 adds up to twice the area along the normal, 2 for a unit square;
    /// triangles that a hollow corner turns over subtract. Fewer than three corners give zero, and
    /// such a face is dropped.
    /// </summary>
    private static Vector3 AreaVector(Vertex[] corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(
                corners[i - 1].Position - corners[0].Position,
                corners[i].Position - corners[0].Position
            );
        return sum;
    }
}
