namespace Quorvel.Games.Lumivex.Desktop.Rendering;

/// <summary>
/// A mesh and ever coarser copies of it. The copies are made in the background when one could first be used, and the
/// mesh itself is drawn until they are ready.
/// </summary>
internal sealed class DetailLevels(Mesh mesh, Func<Mesh, GpuMesh> upload, TaskFactory background) : IDisposable
{
    private const int FewestTriangles = 32;

    /// <summary>A level that keeps more of the one before it is not worth its draw call.</summary>
    private const float MostKept = 0.85f;

    /// <summary>In the mesh's own units.</summary>
    private static readonly float[] Tolerances = [0.002f, 0.004f, 0.008f, 0.016f, 0.032f, 0.064f, 0.128f];

    private readonly List<(float Tolerance, Lazy<GpuMesh> Mesh)> _levels = [(0, new(() => upload(mesh)))];
    private Task<List<(float Tolerance, Mesh Mesh)>>? _simplifying;
    private bool _isComplete = mesh.TriangleCount < FewestTriangles;

    /// <summary>The coarsest level whose surface strays no further than this.</summary>
    public GpuMesh Within(float tolerance)
    {
        if (!_isComplete && tolerance >= Tolerances[0])
            Complete();
        var level = _levels.Count - 1;
        while (level > 0 && _levels[level].Tolerance > tolerance)
            level--;
        return _levels[level].Mesh.Value;
    }

    public void Dispose()
    {
        foreach (var (_, level) in _levels)
            if (level.IsValueCreated)
                level.Value.Dispose();
    }

    private void Complete()
    {
        _simplifying ??= background.StartNew(Simplify);
        if (!_simplifying.IsCompleted)
            return;
        foreach (var (tolerance, coarse) in _simplifying.Result)
            _levels.Add((tolerance, new(() => upload(coarse))));
        (_simplifying, _isComplete) = (null, true);
    }

    private List<(float, Mesh)> Simplify()
    {
        var (simplifier, levels, triangles) = (new Simplifier(mesh), new List<(float, Mesh)>(), mesh.TriangleCount);
        foreach (var tolerance in Tolerances)
        {
            simplifier.Reduce(tolerance);
            if (simplifier.TriangleCount > triangles * MostKept)
                continue;
            triangles = simplifier.TriangleCount;
            levels.Add((tolerance, simplifier.ToMesh()));
        }
        return levels;
    }
}
