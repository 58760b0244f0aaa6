/*
 * Builds a treasure chest and its key as scene objects from meshes shaped in code, in units where
 * the chest is one wide. Build hangs a heap of treasure and a hinged lid on the body, and ChestRig
 * scales the result, places the key and animates both. A mesh is made when first asked for and
 * then kept: body and lid per model, since they carry its two wood colours, key and heap once for
 * all models. Walls, frames and lid take their sizes from shared constants, so they keep meeting
 * when one changes.
 */
namespace Quorvel.Games.Lumivex.Content.Chests;

/// <summary>A banded treasure chest, one unit wide, that stands on its origin with its lock towards -z.</summary>
public sealed class ChestModel(Color darkWood, Color lightWood)
{
    /// <summary>How far the child "Lid" turns about x to stand open.</summary>
    public const float OpenAngle = 112;

    private const float Width = 1;
    private const float Height = 0.46f;
    private const float Depth = 0.7f;
    /// <summary>
    /// The barrel's radius is 0.33. The lid's gold bands, at Vault + 0.035 = 0.365, thus stay
    /// inside the frame, which reaches (Depth + 0.05) / 2 = 0.375.
    /// </summary>
    private const float Vault = Depth / 2 - 0.02f;
    private const float Rim = 0.075f;
    private const float BandX = 0.35f;
    private const float BandWidth = 0.13f;
    private const int Planks = 3;
    private const int Staves = 6;

    /// <summary>
    /// Static fields start in textual order, so both models exist before Brass is set. That works
    /// because the constructor only keeps two colours and the meshes wait until they are asked for.
    /// </summary>
    public static readonly ChestModel Wooden = new(Color.Hex(0x6E2F1A), Color.Hex(0xBE5F2A));
    public static readonly ChestModel Royal = new(Color.Hex(0x5A20B8), Palette.Violet);

    /// <summary>
    /// Lock and the key's resting place both use this point. The shield rises 0.13 above it, to
    /// 0.46, which is exactly Height, so the lock does not reach into the lid.
    /// </summary>
    public static readonly Vector3 Keyhole = new(0, 0.33f, -Depth / 2 - 0.08f);

    private static readonly Color Brass = Color.Lerp(Palette.GoldDark, Palette.Gold, 0.55f);
    private static readonly Material Gilt = Materials.Metal with { Glow = 0.2f, Rim = 0.15f };
    private static readonly Material Varnish = Materials.Plastic with { Glow = 0.15f };
    private static readonly Material Shining = Materials.Jewel with { Rim = 0.1f };

    /// <summary>Its bit is at the origin, and its bow towards -z.</summary>
    public static SceneObject Key() => Node("Key", new MeshRenderer(KeyMesh, Gilt));

    /// <summary>
    /// The shaft lies along z with the bit near the origin, so a turn about z spins the key in
    /// place in the lock.
    /// </summary>
    private static Mesh KeyMesh =>
        field ??= Shape
            .Merge(
                Shapes.Torus(0.085f, 0.034f).Rotated(0, 0, 90).At(0, 0, -0.38f),
                Shapes.Capsule(0.028f, 0.34f, 8).Rotated(90, 0, 0).At(0, 0, -0.14f),
                Shapes.Box(0.035f, 0.1f, 0.1f, 0.012f).At(0, -0.05f, -0.04f)
            )
            .Painted(Palette.Steel)
            .ToMesh("ChestKey");

    /// <summary>
    /// Each piece is tilted before Strewn moves it; turned afterwards, it would swing round the
    /// middle of the heap. The coins' turns run -70, -23, 24, -69 and so on, so neighbours face
    /// different ways.
    /// </summary>
    private static Mesh Hoard =>
        field ??= Shape
            .Merge(
                Shapes.Dome(1).Scaled(0.46f, 0.12f, 0.31f).Painted(Palette.GoldDark, Brass),
                Shapes
                    .Cylinder(0.062f, 0.025f, sides: 10)
                    .Painted(Palette.GoldDark, Palette.Gold)
                    .Repeated(26, (coin, i) => Strewn(coin.Rotated(-32, i * 47 % 140 - 70, 0), i, 26)),
                Shapes
                    .Gem(0.09f, 0.14f, sides: 6)
                    .Painted(Palette.LockDark, Palette.Violet)
                    .Repeated(5, (gem, i) => Strewn(gem.Rotated(-25, 0, 30 - i * 17).At(0, 0.04f, 0), i, 5))
            )
            .At(0, Height - 0.03f, 0)
            .ToMesh("ChestHoard");

    /// <summary>
    /// The order of the two shapes must match the materials in Build: wood first for Varnish, metal
    /// second for Gilt. Lid keeps the same order.
    /// </summary>
    private Mesh Body => field ??= Shape.ToMesh("ChestBody", Walls(), Fittings() + Lock());

    // The hinge is the lid's origin.
    private Mesh Lid =>
        field ??= Shape.ToMesh("ChestLid", Roof().At(0, 0, -Depth / 2), RoofFittings().At(0, 0, -Depth / 2));

    /// <summary>Closed, with the children "Hoard" and "Lid".</summary>
    public SceneObject Build(string name = "Chest") =>
        Node(name, new MeshRenderer(Body, Varnish, Gilt))
            .With(
                Node("Hoard", new MeshRenderer(Hoard, Shining)),
                Node("Lid", new MeshRenderer(Lid, Varnish, Gilt)).At(0, Height, Depth / 2)
            );

    /// <summary>A sunflower's spiral covers the heap evenly with any count.</summary>
    private static Shape Strewn(Shape piece, int index, int count)
    {
        // The root gives each piece an equal share of the area, and the half keeps it off the
        // centre and the edge: of five, the first lies at 0.32 and the last at 0.95.
        var spot = Outlines.Polar(MathF.Sqrt((index + 0.5f) / count), index * 137.5f);
        // The height falls with the squared radius, from 0.121 to 0.049 for five pieces, to follow
        // the dome beneath.
        return piece.At(spot.X * 0.39f, 0.13f - 0.09f * spot.LengthSquared(), spot.Y * 0.25f);
    }

    private static Shape Frame()
    {
        // Body and lid both wear this frame. One ends at Height and the other starts at the lid's
        // origin, so they meet when the lid is shut.
        var (width, depth) = (Width + 0.05f, Depth + 0.05f);
        return Shapes.Box(width, Rim, Rim, 0.02f, 2).At(0, 0, (depth - Rim) / 2).Around(2)
            + Shapes.Box(Rim, Rim, depth, 0.02f, 2).At((width - Rim) / 2, 0, 0).Around(2);
    }

    private static Shape Stud => Shapes.Sphere(0.026f, 6).Painted(Tone.Gold.Light);

    private static Shape Fittings() =>
        Shape
            .Merge(
                Frame().At(0, Height - Rim / 2, 0),
                Shapes.Box(Width, Rim, Depth, 0.025f, 2).At(0, Rim / 2, 0),
                Shapes.Box(BandWidth, Height - Rim, Depth, 0.02f).At(BandX, (Height - Rim) / 2, 0).Paired()
            )
            .Painted(Brass, Palette.Gold)
        + Stud.Repeated(2, (stud, i) => stud.At(BandX, 0.15f + i * 0.15f, -Depth / 2)).Paired()
        + Shapes.Torus(0.08f, 0.02f, 12, 5).Rotated(0, 0, 80).At(Width / 2, 0.26f, 0).Paired().Painted(Palette.Gold);

    private static Shape Lock()
    {
        var shield = Outlines.Of((-0.13f, 0.13f), (-0.13f, -0.08f), (0, -0.18f), (0.13f, -0.08f), (0.13f, 0.13f));
        var slot = Outlines.Of((-0.015f, 0.02f), (-0.032f, -0.08f), (0.032f, -0.08f), (0.015f, 0.02f));
        // The hole is not cut out: it is a thin dark shape at the keyhole, with the plate set 0.05
        // behind it.
        var hole = Shapes.Extrusion(Outlines.Circle(0.045f), 0.01f).At(0, 0.025f, 0) + Shapes.Extrusion(slot, 0.01f);
        var plate = Shapes.Extrusion(shield.Rounded(0.04f), 0.1f, 0.025f, 2).Painted(Brass, Tone.Gold.Light);
        return (plate.At(0, 0, 0.05f) + hole.Painted(Palette.Ink)).At(Keyhole);
    }

    /// <summary>A slice of the lid's barrel, between two angles from its front edge.</summary>
    private static Shape Arch(float radius, float from, float to, float width, float bevel) =>
        Shapes
            .Extrusion(
                [
                    .. Outlines.Arc(radius, from, to, (int)(to - from) / 12),
                    .. Outlines.Arc(radius - 0.08f, to, from, (int)(to - from) / 12),
                ],
                width,
                bevel
            )
            .Rotated(0, 90, 0)
            .At(0, Rim / 2, 0);

    /// <summary>
    /// Studs are turned about the barrel's axis first and raised by Rim / 2 after, as Arch does.
    /// They sit at 26, 58, 90, 122 and 154 degrees, even about the top.
    /// </summary>
    private static Shape RoofFittings() =>
        (Frame().At(0, Rim / 2, 0) + Arch(Vault + 0.035f, 3, 177, BandWidth, 0.02f).At(BandX, 0, 0).Paired()).Painted(
            Palette.Gold
        )
        + Stud.At(BandX, 0, -Vault - 0.03f)
            .Repeated(5, (stud, i) => stud.Rotated(26 + i * 32, 0, 0).At(0, Rim / 2, 0))
            .Paired();

    private Shape Walls()
    {
        // Three planks of about 0.128 run from 0.0375 to 0.4225, the middles of the base and of
        // the upper frame, which hide their ends.
        const float plank = (Height - Rim) / Planks;
        return Shapes
            .Box(Width - 0.05f, plank, Depth - 0.05f, 0.018f)
            .Painted(darkWood, Color.Lerp(darkWood, lightWood, 0.7f))
            .Repeated(Planks, (board, i) => board.At(0, Rim / 2 + (i + 0.5f) * plank, 0));
    }

    private Shape Roof()
    {
        // Each stave spans 30 degrees less 1.2 at either end, so the dark liner just beneath shows
        // through as seams.
        const float stave = 180f / Staves;
        var staves = Enumerable
            .Range(0, Staves)
            .Select(i => Arch(Vault, i * stave + 1.2f, (i + 1) * stave - 1.2f, Width - 0.04f, 0.012f));
        var gable = Shapes.Extrusion(Outlines.Arc(Vault - 0.03f, 0, 180, 12), 0.04f).Rotated(0, 90, 0);
        return Shape.Merge(staves).Painted(Color.Lerp(darkWood, lightWood, 0.5f), lightWood)
            + Arch(Vault - 0.02f, 0, 180, Width - 0.07f, 0).Painted(darkWood)
            + gable.At(Width / 2 - 0.055f, Rim / 2, 0).Paired().Painted(darkWood);
    }
}
