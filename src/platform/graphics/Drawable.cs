namespace Quorvel.Platform.Graphics;

/// <summary>All that the instances of one draw call have in common.</summary>
public readonly record struct Drawable(Mesh Mesh, int SubMesh, Material Material, Texture? Texture)
{
    private static readonly Mesh UnitQuad = new(
        "Quad",
        [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)],
        [0, 1, 2, 0, 2, 3]
    );

    private static readonly Material[] UnlitByBlend =
    [
        .. Enum.GetValues<Blend>()
            .Select(blend => new Material
            {
                Blend = blend,
                Glow = 1,
                IsDoubleSided = true,
                CastsShadow = false,
            }),
    ];

    public BoneTable? Bones { get; init; }

    /// <summary>A mirroring pose turns the winding of every triangle round.</summary>
    public bool IsMirrored { get; init; }

    /// <summary>An unlit square of side 1, centred in the x-y plane.</summary>
    public static Drawable Quad(Texture? texture, Blend blend = Blend.Alpha) =>
        new(UnitQuad, 0, UnlitByBlend[(int)blend], texture);

    private static Vertex Corner(float u, float v) =>
        new(new(u - 0.5f, v - 0.5f, 0), -Vector3.Forward, Color.White, new(u, v));
}

/// <summary>Poses for skinned meshes, one in each row.</summary>
public interface BoneTable
{
    int Width { get; }
    ReadOnlySpan<Vector4> Texels { get; }
}

/// <summary>One copy of a drawable, laid out as the graphics card reads it.</summary>
/// <param name="Uv">The part of the texture that the coordinates 0 to 1 cover.</param>
/// <param name="Pose">For a skinned drawable: two rows of its bone table, and how far to blend to the second.</param>
public readonly record struct Instance(Matrix4x4 ToWorld, Color Color, Rect Uv, Vector3 Pose = default)
{
    public Instance(Matrix4x4 toWorld, Color color)
        : this(toWorld, color, new(0, 0, 1, 1)) { }
}
