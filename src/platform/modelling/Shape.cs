namespace Quorvel.Platform.Modelling;

/// <summary>
/// Immutable triangles on their way to a <see cref="Mesh"/>. Every operation gives a new shape, so one part can be
/// reused all over a model. <see cref="Shapes"/> makes the first ones, in white.
/// </summary>
public sealed class Shape
{
    internal Shape(Vertex[] vertices, int[] indices) => (Vertices, Indices) = (vertices, indices);

    public static Shape Empty { get; } = new([], []);

    public Bounds Bounds => ToMesh("").Bounds;

    internal Vertex[] Vertices { get; }
    internal int[] Indices { get; }

    public static Shape operator +(Shape a, Shape b) => Merge(a, b);

    public static Shape Of(Mesh mesh, int subMesh = 0) => Using(mesh.Vertices, mesh.SubMeshes[subMesh]);

    /// <summary>The triangles, with only the vertices that they use.</summary>
    internal static Shape Using(IReadOnlyList<Vertex> source, IReadOnlyList<int> triangles)
    {
        const int Unused = -1;
        int[] indices = [.. triangles];
        var renumbered = new int[source.Count];
        Array.Fill(renumbered, Unused);
        var count = 0;
        foreach (ref var index in indices.AsSpan())
            index = renumbered[index] == Unused ? renumbered[index] = count++ : renumbered[index];

        var vertices = new Vertex[count];
        for (var old = 0; old < renumbered.Length; old++)
            if (renumbered[old] != Unused)
                vertices[renumbered[old]] = source[old];
        return new(vertices, indices);
    }

    public static Shape Merge(params IEnumerable<Shape> parts)
    {
        Shape[] shapes = [.. parts];
        var merged = new Shape(
            new Vertex[shapes.Sum(shape => shape.Vertices.Length)],
            new int[shapes.Sum(shape => shape.Indices.Length)]
        );
        var (firstVertex, nextIndex) = (0, 0);
        foreach (var shape in shapes)
        {
            shape.Vertices.CopyTo(merged.Vertices, firstVertex);
            foreach (var index in shape.Indices)
                merged.Indices[nextIndex++] = firstVertex + index;
            firstVertex += shape.Vertices.Length;
        }
        return merged;
    }

    /// <summary>A mesh with one sub-mesh for each shape.</summary>
    public static Mesh ToMesh(string name, params IEnumerable<Shape> subMeshes)
    {
        Shape[] shapes = [.. subMeshes];
        var (merged, end) = (Merge(shapes), 0);
        return new(
            name,
            merged.Vertices,
            Array.ConvertAll(shapes, shape => merged.Indices[end..(end += shape.Indices.Length)])
        );
    }

    public Mesh ToMesh(string name) => new(name, Vertices, Indices);

    /// <summary>Normals stay square to the surface, and a mirroring matrix does not turn the shape inside out.</summary>
    public Shape Transformed(Matrix4x4 matrix)
    {
        if (matrix.IsIdentity)
            return this;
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
}
