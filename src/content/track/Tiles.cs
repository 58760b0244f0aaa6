namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>What every piece stands on: a pale slab in a tray, whose rim turns orange where a swipe moves it.</summary>
public static class Tiles
{
    public const float Size = 1.5f;

    /// <summary>
    /// Half the width to which a piece's triggers keep. Units on the edge of the lane still touch it, and those in the
    /// next lane do not.
    /// </summary>
    internal const float Reach = 0.66f;

    private const float Thickness = 0.3f;
    private const float Seam = 0.02f;
    private const float Rim = 0.095f;

    private static readonly Color NearEdge = new(0.94f, 0.96f, 1);
    private static readonly Color Inlay = Palette.Squad with { A = 0.24f };

    private static readonly (float Inset, float Y)[] TrayProfile =
    [
        (0.48f, -0.95f),
        (Seam, -0.26f),
        (Seam, -0.075f),
        (0.045f, -0.045f),
    ];

    // The floor takes the shadows of the pieces; the tray alone shades the water.
    private static readonly Material SlabMaterial = new() { Glow = 0.15f, CastsShadow = false };
    private static readonly Material TrayMaterial = new()
    {
        Color = Palette.Slate,
        Gloss = 0.2f,
        Glow = 0.4f,
    };

    // Dozens of tiles are in view, so neither part has the faces that the camera cannot get round to.
    private static readonly WidthVariants Slab = new(
        "Slab",
        width =>
            Shapes
                .Slab(Outlines.RoundedRectangle(width - 2 * Rim, Size - 2 * Rim, 0.13f), 0.12f, bevel: 0.04f)
                .Keeping(face => face.Normal.Y > 0.3f)
                .Painted(vertex => Color.Lerp(NearEdge, Color.White, vertex.Position.Z / Size + 0.6f))
                .At(0, -0.06f, 0)
    );

    private static readonly WidthVariants Tray = new(
        "Tray",
        width =>
            Shapes
                .Loft(
                    TrayProfile.Select(ring =>
                        Outlines
                            .RoundedRectangle(width - 2 * ring.Inset, Size - 2 * ring.Inset, 0.17f, detail: 2)
                            .Select(point => new Vector3(point.X, ring.Y, point.Y))
                            .ToArray()
                    ),
                    crease: 35
                )
                .Keeping(face => face.Normal.Y > 0.3f || (face.Normal.Z < 0.5f && face.Normal.Y > -0.9f))
                .Painted(new(0.86f, 0.7f, 0.8f), Color.White)
    );

    /// <summary>Two that point right, for the near corners, which hardly any piece covers.</summary>
    private static readonly WidthVariants SwipeArrows = new(
        "SwipeArrows",
        width =>
            Shapes
                .Patch(
                    Outlines.Of(
                        (0.24f, 0),
                        (0, 0.2f),
                        (0, 0.08f),
                        (-0.22f, 0.08f),
                        (-0.22f, -0.08f),
                        (0, -0.08f),
                        (0, -0.2f)
                    )
                )
                .Painted(Palette.Swipe)
                .Repeated(2, (arrow, i) => arrow.At((2 * i - 1) * (width / 2 - 0.41f), 0, 0))
    );

    public static Template Empty { get; } =
        Template.Of(() =>
            Node("Empty").With(Grounds(), Node("Arrows", new MeshRenderer(Arrows, Materials.Translucent)))
        );

    public static Material StartBlockMaterial { get; } = SlabMaterial with { Color = Palette.Ice };

    private static Mesh Arrows =>
        field ??= Markings.Arrows(Inlay, Inlay).Scaled(0.8f).At(0, Markings.Lift, 0.12f).ToMesh("Arrows");

    internal static SceneObject Grounds(int lanes = 1) =>
        Node("Grounds")
            .With(
                Node("GroundTemplate", Solid.Box(new(lanes * Size, Thickness, Size), new(0, -Thickness / 2, 0)))
                    .OnLayer(Layers.Tiles)
                    .With(
                        Node("GroundModel", new MeshRenderer(Slab[lanes], SlabMaterial).As(out var slab)),
                        Node("SwipeArrows", new MeshRenderer(SwipeArrows[lanes], Markings.Paint))
                            .At(0, Markings.Lift / 2, -0.42f)
                            .Inactive()
                            .As(out var arrows),
                        Node("CubeConeModel", new MeshRenderer(Tray[lanes], TrayMaterial))
                    )
            )
            .Having(new TileLivery(slab, arrows));

    /// <summary>A trigger that stands on the floor across the lanes of a piece.</summary>
    internal static BoxCollider TriggerAcross(int lanes, float height, float depth, float z = 0) =>
        Trigger.Box(new((lanes - 1) * Size + 2 * Reach, height, depth), new(0, height / 2, z));
}
