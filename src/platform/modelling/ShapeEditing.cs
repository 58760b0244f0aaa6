namespace Quorvel.Platform.Modelling;

/// <summary>Edits apply in the order written, about the origin: scale, then turn, then move.</summary>
public static class ShapeEditing
{
    extension(Shape shape)
    {
        public Shape At(float x, float y, float z) => shape.At(new Vector3(x, y, z));

        public Shape At(Vector3 offset) => shape.Mapped(vertex => vertex with { Position = vertex.Position + offset });

        public Shape Rotated(float x, float y, float z) =>
            shape.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z)));

        public Shape Scaled(float scale) => shape.Scaled(scale, scale, scale);

        public Shape Scaled(float x, float y, float z) => shape.Transformed(Matrix4x4.CreateScale(x, y, z));

        /// <summary>Raised or lowered until its lowest point stands on y = 0.</summary>
        public Shape Standing() => shape.At(0, -shape.Bounds.Min.Y, 0);

        public Shape Mirrored() => shape.Scaled(-1, 1, 1);

        /// <summary>The shape and its mirror image across x = 0.</summary>
        public Shape Paired() => shape + shape.Mirrored();

        /// <summary>Copies spread evenly round the y axis.</summary>
        public Shape Around(int count) => shape.Repeated(count, (copy, i) => copy.Rotated(0, 360f * i / count, 0));

        public Shape Repeated(int count, Func<Shape, int, Shape> place) =>
            Shape.Merge(Enumerable.Range(0, count).Select(i => place(shape, i)));

        /// <summary>Moves every point freely and shades the result anew.</summary>
        public Shape Warped(Func<Vector3, Vector3> warp, float crease = Surface.DefaultCrease) =>
            shape.Mapped(vertex => vertex with { Position = warp(vertex.Position) }).Smooth(crease);

        /// <summary>Scales x and z by a factor that runs from one value at the bottom to another at the top.</summary>
        public Shape Tapered(float bottom, float top)
        {
            var bounds = shape.Bounds;
            return shape.Warped(point =>
            {
                var scale = float.Lerp(bottom, top, HeightIn(bounds, point));
                return point * new Vector3(scale, 1, scale);
            });
        }

        /// <summary>Only the triangles that pass a test of their centre and their true normal.</summary>
        public Shape Keeping(Func<Vertex, bool> isKept)
        {
            var kept = new List<int>();
            for (var i = 0; i < shape.Indices.Length; i += 3)
                if (isKept(FaceAt(shape, i)))
                    kept.AddRange(shape.Indices.AsSpan(i, 3));
            return Shape.Using(shape.Vertices, kept);
        }

        public Shape Flat() => shape.Smooth(0);

        /// <summary>Edges sharper than the crease, in degrees, stay hard.</summary>
        public Shape Smooth(float crease = 180) =>
            Surface.Of(shape.Indices.Chunk(3).Select(face => Array.ConvertAll(face, i => shape.Vertices[i])), crease);

        public Shape Painted(Color color) => shape.Painted(_ => color);

        public Shape Painted(Color bottom, Color top)
        {
            var bounds = shape.Bounds;
            return shape.Painted(vertex => Color.Lerp(bottom, top, HeightIn(bounds, vertex.Position)));
        }

        public Shape Painted(Func<Vertex, Color> paint) =>
            shape.Mapped(vertex => vertex with { Color = paint(vertex) });

        /// <summary>One colour for each triangle, chosen from its centre: for stripes and patches with hard edges.</summary>
        public Shape PaintedByFace(Func<Vertex, Color> paint)
        {
            var corners = Array.ConvertAll(shape.Indices, i => shape.Vertices[i]);
            for (var i = 0; i < corners.Length; i += 3)
            {
                var color = paint(FaceAt(shape, i));
                for (var corner = i; corner < i + 3; corner++)
                    corners[corner] = corners[corner] with { Color = color };
            }
            return new(corners, [.. Enumerable.Range(0, corners.Length)]);
        }

        public Shape Textured(Func<Vector3, Vector2> uvAt) =>
            shape.Mapped(vertex => vertex with { Uv = uvAt(vertex.Position) });

        public Shape OnBone(int bone) => shape.Mapped(vertex => vertex with { Bone = bone });
    }

    private static Vertex FaceAt(Shape shape, int firstIndex)
    {
        var (a, b, c) = (Corner(0), Corner(1), Corner(2));
        return a with
        {
            Position = (a.Position + b.Position + c.Position) / 3,
            Normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position)),
        };

        Vertex Corner(int corner) => shape.Vertices[shape.Indices[firstIndex + corner]];
    }

    private static float HeightIn(Bounds bounds, Vector3 point) =>
        bounds.Size.Y > 0 ? (point.Y - bounds.Min.Y) / bounds.Size.Y : 0;
}
