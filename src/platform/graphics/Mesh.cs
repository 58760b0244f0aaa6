namespace Quorvel.Platform.Graphics;

/// <summary>The colour multiplies the material's. A skinned vertex follows exactly one bone.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, int Bone = 0);

public enum IndexFormat
{
    Bits16,
    Bits32,
}

/// <summary>
/// Immutable triangles, in one sub-mesh for each material. A front face winds clockwise, so that
/// <c>Cross(b - a, c - a)</c> points out of it.
/// </summary>
public sealed class Mesh
{
    public const int MaxVerticesFor16Bits = 65535;

    private readonly Vertex[] _vertices;

    public Mesh(string name, Vertex[] vertices, params int[][] subMeshes)
    {
        (Name, _vertices, SubMeshes) = (name, vertices, subMeshes);
        TriangleCount = subMeshes.Sum(indices => indices.Length) / 3;
        if (vertices is [var first, ..])
            Bounds = vertices.Aggregate(
                new Bounds(first.Position, first.Position),
                (box, vertex) => box.Including(vertex.Position)
            );
    }

    public string Name { get; }
    public IReadOnlyList<Vertex> Vertices => _vertices;
    public IReadOnlyList<IReadOnlyList<int>> SubMeshes { get; }
    public ReadOnlySpan<Vertex> VertexData => _vertices;
    public Bounds Bounds { get; }
    public int TriangleCount { get; }
    public IndexFormat IndexFormat => Vertices.Count > MaxVerticesFor16Bits ? IndexFormat.Bits32 : IndexFormat.Bits16;
}
