/*
 * Cuts a polygon into triangles by removing one convex, unobstructed corner at a time until fewer
 * than three are left. The normal must point to the side from which the polygon runs
 * counterclockwise, since it decides which corners count as convex. A square gives (3, 0, 1) and
 * then (3, 1, 2).
 */
namespace Quorvel.Platform.Modelling;

/// <summary>Ear clipping, for any polygon that does not cross itself.</summary>
internal static class Triangulation
{
    /// <summary>Three corner numbers for each triangle, wound like the polygon.</summary>
    public static List<int> Of(Vector3[] points, Vector3 normal)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            var ear = 0;
            // The search stops at the last corner even if that is no ear, so each pass removes one
            // and the loop ends.
            while (ear < left.Count - 1 && !IsEar(Corner(ear)))
                ear++;
            var (a, b, c) = Corner(ear);
            triangles.AddRange(a, b, c);
            left.RemoveAt(ear);
        }
        return triangles;

        (int A, int B, int C) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = corner;
            // A straight corner turns by zero and is no ear; a point on the triangle's edge blocks
            // it too.
            return Turn(a, b, c) > 0
                && !left.Exists(p =>
                    p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
                );
        }

        float Turn(int a, int b, int c) =>
            Vector3.Dot(Vector3.Cross(points[b] - points[a], points[c] - points[a]), normal);
    }
}
