namespace Quorvel.Platform.Graphics;

/// <summary>
/// A square still of the meshes that a camera sees, on a clear ground and lit from the camera. It is drawn on the
/// processor, so that it can be taken at any moment of a frame and without a window.
/// </summary>
public sealed class Photograph : Texture
{
    private const float AmbientLight = 0.55f;

    private readonly int _size;
    private readonly Color[] _colors;
    private readonly float[] _nearness;

    public Photograph(Camera camera, int size)
        : base(new(size))
    {
        (_size, _colors, _nearness) = (size, new Color[size * size], new float[size * size]);
        foreach (var renderer in Host.Current.Scene.Active<MeshRenderer>())
            if ((camera.CullingMask & Layers.Mask(renderer.SceneObject.Layer)) != 0)
                foreach (var part in MeshPart.AllOf(renderer, camera.Transform))
                    Draw(part, camera);
    }

    public override Bitmap Rasterize(float density) =>
        new PaintedTexture(_size, _size, uv => _colors[(int)(uv.Y * _size) * _size + (int)(uv.X * _size)]).Rasterize(
            density
        );

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;

    private void Draw(MeshPart part, Camera camera)
    {
        var focalLength = camera.Projection.M22 * _size / 2;
        // A pixel position, and in z the inverse of the depth, which is linear across a triangle's picture.
        Vector3 Project(Vector3 point) => new(point.XY * focalLength / point.Z + Size / 2, 1 / point.Z);

        foreach (var triangle in part.Mesh.SubMeshes[part.SubMesh].Chunk(3))
        {
            var corners = Array.ConvertAll(
                triangle,
                i => Vector3.Transform(part.Mesh.Vertices[i].Position, part.Matrix)
            );
            if (Array.Exists(corners, corner => corner.Z < camera.NearPlane))
                continue;
            var facing = MathF.Abs(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Direction.Z);
            var light = float.Lerp(AmbientLight, 1, facing);
            var paint = part.Mesh.Vertices[triangle[0]].Color * (part.Material?.Color ?? Color.White);
            Fill(Project(corners[0]), Project(corners[1]), Project(corners[2]), paint * new Color(light, light, light));
        }
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var box = new Bounds(a, a).Including(b).Including(c);
        for (var y = Math.Max(0, (int)box.Min.Y); y < Math.Min(_size, box.Max.Y); y++)
        for (var x = Math.Max(0, (int)box.Min.X); x < Math.Min(_size, box.Max.X); x++)
        {
            var pixel = new Vector3(x + 0.5f, y + 0.5f, 0);
            var weights = new Vector3(Area(pixel, b, c), Area(a, pixel, c), Area(a, b, pixel)) / Area(a, b, c);
            var nearness = Vector3.Dot(weights, new(a.Z, b.Z, c.Z));
            if (weights is { X: >= 0, Y: >= 0, Z: >= 0 } && nearness > _nearness[y * _size + x])
                (_nearness[y * _size + x], _colors[y * _size + x]) = (nearness, color);
        }
    }
}
