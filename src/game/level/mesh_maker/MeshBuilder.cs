/*
 * Keeps the tube as one list of points, the start, then the rings, then the cap centre, and a list
 * of triangle indices into it. Each new ring first removes the old cap, then adds its sides and a
 * new cap. Every ring of a line must have the same number of dots, because sides are joined by
 * index.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.MeshMaker;

/// <summary>Grows a tube ring by ring. It is closed at both ends after every ring.</summary>
public interface MeshBuilder
{
    /// <summary>A new one after every change.</summary>
    Mesh Mesh { get; }

    void StartMesh(Vector3 position);
    void AddNewVertex(IReadOnlyList<Transform> ring, Vector3 capCenter);
    void FinishMesh(Vector3 position);
}

public sealed class MeshLineBuilder : MeshBuilder
{
    private const string MeshName = "Line";
    private const int StartDot = 0;

    private readonly List<Vector3> _points = [];
    private readonly List<int> _triangles = [];

    public Mesh Mesh { get; private set; } = new(MeshName, []);

    public void StartMesh(Vector3 position)
    {
        _points.Clear();
        _triangles.Clear();
        _points.Add(position);
        UpdateMesh();
    }

    public void AddNewVertex(IReadOnlyList<Transform> ring, Vector3 capCenter)
    {
        var dots = ring.Count;
        var isFirstRing = _triangles.Count == 0;
        if (!isFirstRing)
            RemoveCap(dots);

        // With 4 dots the first ring is points 1 to 4 and the cap 5. The second ring takes 5 to 8,
        // so dot 5 joins dot 1, and 8 wraps round to 5.
        var first = _points.Count;
        _points.AddRange([.. ring.Select(dot => dot.Position), capCenter]);
        var edges = Enumerable.Range(0, dots).Select(i => (Dot: first + i, Next: first + (i + 1) % dots));
        foreach (var (dot, next) in edges)
            _triangles.AddRange(
                isFirstRing ? [next, StartDot, dot] : [dot - dots, dot, next, next - dots, dot - dots, next]
            );
        // The cap runs along each ring edge against the sense of the sides, which keeps all faces
        // turned the same way.
        foreach (var (dot, next) in edges)
            _triangles.AddRange(next, dot, _points.Count - 1);
        UpdateMesh();
    }

    public void FinishMesh(Vector3 position) { }

    private void RemoveCap(int dots)
    {
        // Relies on the cap being added last: one point and three indices a dot.
        _points.RemoveAt(_points.Count - 1);
        _triangles.RemoveRange(_triangles.Count - 3 * dots, 3 * dots);
    }

    private void UpdateMesh()
    {
        var normals = new Vector3[_points.Count];
        for (var i = 0; i < _triangles.Count; i += 3)
        {
            var (a, b, c) = (_triangles[i], _triangles[i + 1], _triangles[i + 2]);
            // The cross product grows with the triangle's area, so larger faces weigh more in a
            // shared normal.
            var area = Vector3.Cross(_points[b] - _points[a], _points[c] - _points[a]);
            normals[a] += area;
            normals[b] += area;
            normals[c] += area;
        }
        Vertex[] vertices =
        [
            .. _points.Select((point, i) => new Vertex(point, normals[i].Direction, Color.White, point.XY)),
        ];
        Mesh = new(MeshName, vertices, _triangles.ToArray());
    }
}
