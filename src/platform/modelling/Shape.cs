namespace Quorvel.Platform.Modelling;

/// <summary>
/// Immutable triangles on their way to a <see cref="Mesh"/>. Every operation gives a new shape, so one part can be
/// reused all over a model. <see cref="Shapes"/> makes the first ones, in white.
/// </summary>
public sealed class Shape
{
    internal Shape(Vertex[] vertices, int[] indices) => (Vertices, Indices) = (vertices, indices);

    public static Shape Empty { get; } = new([], []);

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => ToMesh("").Bounds;

    internal Vertex[] Vertices { get; }
    internal int[] Indices { get; }

    public static Shape operator +(Shape a, Shape b) => Merge(a, b);

    public static Shape Of(Mesh mesh, int subMesh = 0)
    {
        var renumbered = new Dictionary<int, int>();
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var index in mesh.SubMeshes[subMesh])
        {
            if (renumbered.TryAdd(index, vertices.Count))
                vertices.Add(mesh.Vertices[index]);
            indices.Add(renumbered[index]);
        }
        return new([.. vertices], [.. indices]);
    }

    public static Shape Merge(params IEnumerable<Shape> parts)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var part in parts)
            part.AppendTo(vertices, indices);
        return new([.. vertices], [.. indices]);
    }

    /// <summary>A mesh with one sub-mesh for each shape.</summary>
    public static Mesh ToMesh(string name, params IEnumerable<Shape> subMeshes)
    {
        var (vertices, lists) = (new List<Vertex>(), new List<int[]>());
        foreach (var shape in subMeshes)
        {
            var indices = new List<int>();
            shape.AppendTo(vertices, indices);
            lists.Add([.. indices]);
        }
        return new(name, [.. vertices], [.. lists]);
    }

    public Mesh ToMesh(string name) => new(name, Vertices, Indices);

    /// <summary>Normals stay square to the surface, and a mirroring matrix does not turn the shape inside out.</summary>
    public Shape Transformed(Matrix4x4 matrix)
    {
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        var moved = Mapped(vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Direction,
            }
        );
        return matrix.GetDeterminant() < 0 ? new(moved.Vertices, [.. Enumerable.Reverse(Indices)]) : moved;
    }

    public Shape Mapped(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(Vertices, change), Indices);

    private void AppendTo(List<Vertex> vertices, List<int> indices)
    {
        foreach (var index in Indices)
            indices.Add(index + vertices.Count);
        vertices.AddRange(Vertices);
    }
}
