namespace Quorvel.Platform.Modelling;

/// <summary>
/// Thins a mesh out by pulling points onto their neighbours. Each point remembers the planes of all the faces and
/// outlines that it stands for, and may go nowhere that is further from one of them than the tolerance.
/// </summary>
public sealed class Simplifier
{
    /// <summary>The cosine of the most that a face may ever turn; beyond it the surface starts to fold over.</summary>
    private const float LeastAlignment = 0.3f;

    private readonly Mesh _mesh;
    private readonly List<Face> _faces = [];
    private readonly Dictionary<Vector3, Point> _points = [];

    public Simplifier(Mesh mesh)
    {
        _mesh = mesh;
        foreach (var (subMesh, indices) in mesh.SubMeshes.Index())
            for (var i = 0; i < indices.Count; i += 3)
                Add(subMesh, [mesh.Vertices[indices[i]], mesh.Vertices[indices[i + 1]], mesh.Vertices[indices[i + 2]]]);
        PinOutlines();
    }

    public int TriangleCount => _faces.Count;

    /// <summary>Goes on from where the last call stopped, so ask for ever larger tolerances.</summary>
    public void Reduce(float tolerance)
    {
        do
        {
            foreach (var point in _points.Values)
                if (BestTarget(point, tolerance) is { } target)
                    Pull(point, target);
        } while (_faces.RemoveAll(face => face.IsGone) > 0);
    }

    /// <summary>What is left, in the same sub-meshes.</summary>
    public Mesh ToMesh()
    {
        var numbers = new OrderedDictionary<Vertex, int>();
        var faces = _faces.ToLookup(face => face.SubMesh);
        int[][] subMeshes =
        [
            .. _mesh.SubMeshes.Select((_, i) => faces[i].SelectMany(face => face.Corners).Select(Number).ToArray()),
        ];
        return new(_mesh.Name, [.. numbers.Keys], subMeshes);

        int Number(Vertex vertex) => numbers.TryAdd(vertex, numbers.Count) ? numbers.Count - 1 : numbers[vertex];
    }

    private void Add(int subMesh, Vertex[] corners)
    {
        var face = new Face(subMesh, corners, Array.ConvertAll(corners, PointAt));
        if (face.Normal == Vector3.Zero)
            return;
        _faces.Add(face);
        foreach (var point in face.Points)
        {
            point.Faces.Add(face);
            point.Planes.Add(Through(point, face.Normal));
        }
    }

    private Point PointAt(Vertex vertex)
    {
        var welded = Surface.Welded(vertex);
        return _points.TryGetValue(welded, out var point) ? point : _points[welded] = new(vertex.Position);
    }

    /// <summary>Where the surface ends or its colour changes, a plane stands upright on the edge.</summary>
    private void PinOutlines()
    {
        foreach (var face in _faces)
            for (var corner = 0; corner < 3; corner++)
            {
                var (from, to) = (face.Points[corner], face.Points[(corner + 1) % 3]);
                if (from.Faces.Exists(other => other != face && face.Continues(other, from, to)))
                    continue;
                var outline = Through(from, Vector3.Cross(to.Position - from.Position, face.Normal).Direction);
                from.Planes.Add(outline);
                to.Planes.Add(outline);
            }
    }

    private static Plane Through(Point point, Vector3 normal) => new(normal, -Vector3.Dot(normal, point.Position));

    private static Point? BestTarget(Point point, float tolerance)
    {
        Point? best = null;
        foreach (var face in point.Faces)
        foreach (var target in face.Points)
            if (
                target != point
                && Error(face, point, target) is var error
                && error < tolerance
                && !Folds(point, target)
            )
                (best, tolerance) = (target, error);
        return best;
    }

    private static float Error(Face face, Point point, Point target)
    {
        // Dragging a gradient along shows even on a flat surface.
        var shift = Vector4.Distance(face[point].Color.ToVector4(), face[target].Color.ToVector4());
        var error = shift * Vector3.Distance(point.Position, target.Position);
        foreach (var plane in point.Planes)
            error = MathF.Max(error, MathF.Abs(Plane.DotCoordinate(plane, target.Position)));
        return error;
    }

    private static bool Folds(Point point, Point target)
    {
        foreach (var face in point.Faces)
            if (!face.Has(target) && Vector3.Dot(face.Normal, face.NormalWith(point, target)) < LeastAlignment)
                return true;
        return false;
    }

    private static void Pull(Point point, Point target)
    {
        var collapsed = point.Faces.FindAll(face => face.Has(target));
        foreach (var face in point.Faces.Except(collapsed))
        {
            // Across a hard edge the target's own vertex has the wrong normal or colour.
            var corner = face[point];
            var vertex = collapsed.Find(other => other[point] == corner)?[target] ?? corner;
            face.Replace(point, target, vertex with { Position = target.Position });
            target.Faces.Add(face);
        }
        point.Faces.Clear();
        target.Planes.UnionWith(point.Planes);
        foreach (var face in collapsed)
        {
            face.IsGone = true;
            Array.ForEach(face.Points, corner => corner.Faces.Remove(face));
        }
    }

    /// <summary>A place where vertices meet, whatever their normals and colours.</summary>
    private sealed class Point(Vector3 position)
    {
        public Vector3 Position => position;
        public List<Face> Faces { get; } = [];
        public HashSet<Plane> Planes { get; } = [];
    }

    private sealed class Face(int subMesh, Vertex[] corners, Point[] points)
    {
        public int SubMesh => subMesh;
        public Vertex[] Corners => corners;
        public Point[] Points => points;
        public bool IsGone { get; set; }

        /// <summary>As it was modelled.</summary>
        public Vector3 Normal { get; } = NormalOf(points[0], points[1], points[2]);

        public Vertex this[Point point] => corners[Array.IndexOf(points, point)];

        public bool Has(Point point) => points[0] == point || points[1] == point || points[2] == point;

        public bool Continues(Face other, Point from, Point to) =>
            other.SubMesh == subMesh
            && other.Has(to)
            && other[from].Color == this[from].Color
            && other[to].Color == this[to].Color;

        public Vector3 NormalWith(Point moved, Point target)
        {
            return NormalOf(At(0), At(1), At(2));

            Point At(int corner) => points[corner] == moved ? target : points[corner];
        }

        public void Replace(Point point, Point target, Vertex vertex)
        {
            var corner = Array.IndexOf(points, point);
            (points[corner], corners[corner]) = (target, vertex);
        }

        private static Vector3 NormalOf(Point a, Point b, Point c)
        {
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            return area.LengthSquared() > 1e-18f ? Vector3.Normalize(area) : Vector3.Zero;
        }
    }
}
