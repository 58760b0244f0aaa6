/*
 * Builds one wall of the fight finish: a solid floor, a frame with a sign, an intact pane and a
 * hidden broken version of it. Build puts the nodes together, and the meshes are made when first
 * read and then kept, so that all walls share them. The broken version holds a grid of small rigid
 * bodies, each with a model that tumbles and shrinks by its own clip. Positions are measured from
 * an origin that lies Lead past the near edge of the floor.
 */
using Quorvel.Games.Lumivex.Content.Effects;
using Quorvel.Games.Lumivex.Content.Track;

namespace Quorvel.Games.Lumivex.Content.Finishes.Fight;

/// <summary>A stretch of floor, and at its far end a pane in a frame that carries the wall's value.</summary>
internal static class GlassWall
{
    /// <summary>How far the floor begins before the origin.</summary>
    public const float Lead = 0.5f;

    private const float FloorLength = 4;
    private const float FloorWidth = 3.6f;
    private const float FloorThickness = 0.5f;
    private const float PaneZ = 3.2f;
    private const float PaneWidth = 3;
    private const float PaneHeight = 2.1f;
    /// <summary>
    /// Column and row counts must stay integers, as Shard splits its index by remainder and whole
    /// division. Index 5 gives column 1 and row 1, which puts the piece at x = -0.375, y = 0 and z
    /// = 0.49 from the middle of the pane.
    /// </summary>
    private const int ShardColumns = 4;
    private const int ShardRows = 3;

    /// <summary>
    /// Puts the top of the floor at y = 0 and its length from z = -0.5 to 3.5, which leaves 0.3 of
    /// floor behind the pane.
    /// </summary>
    private static readonly Vector3 FloorCentre = new(0, -FloorThickness / 2, FloorLength / 2 - Lead);

    /// <summary>On the left post: the camera follows the flight from the right.</summary>
    private static readonly Vector3 SignCentre = new(-PaneWidth / 2 - 0.05f, PaneHeight + 0.5f, PaneZ);

    private static readonly Color Tint = Color.Hex(0x9FE6FF) with { A = 0.45f };
    private static readonly Color Gleam = Color.White with { A = 0.5f };

    private static readonly Material Paint = Materials.Plastic with { Glow = 0.35f };

    /// <summary>
    /// The path must match the name of the node in Build. The pieces are switched off at 1.6, just
    /// after Tumbling has shrunk them to nothing at 1.5.
    /// </summary>
    private static readonly Clip Scattering = new Clip().Active("Shards", (0, true), (1.6f, false));

    private static readonly Clip Tumbling = new Clip()
        .Turn("", (0, Vector3.Zero), (1.5f, new(520, 300, 0), Ease.Out))
        .Scale("", (0.7f, 1), (1.5f, 0, Ease.In));

    /// <summary>
    /// The two shapes stay separate because Build gives the renderer two materials, in the same
    /// order. The slab is 0.04 shorter than the collider, so a seam shows between floors laid end
    /// to end while the ground under the feet has no gap. The markings are raised by different
    /// multiples of Lift to keep them from flickering against each other.
    /// </summary>
    private static Mesh Floor =>
        field ??= Shape.ToMesh(
            "WallFloor",
            Shapes
                .Box(FloorWidth, FloorThickness, FloorLength - 0.04f, bevel: 0.1f, detail: 2)
                .Painted(new(0.7f, 0.7f, 0.8f), Color.White)
                .At(FloorCentre),
            Shapes
                .Patch(Outlines.RoundedRectangle(FloorWidth - 0.5f, FloorLength - 0.5f, 0.25f))
                .Painted(Color.White with { A = 0.4f })
                .At(0, Markings.Lift, FloorCentre.Z)
                + Markings.Arrows(Gleam, Gleam).Scaled(2.2f).At(0, 3 * Markings.Lift, FloorCentre.Z - 0.3f)
        );

    /// <summary>
    /// The violet plate is 0.2 smaller than the gold one each way and 0.04 thicker, so gold shows
    /// as a border of 0.1 around it.
    /// </summary>
    private static Mesh Frame =>
        field ??= Shape
            .Merge(
                Markings
                    .Post(0.1f, PaneHeight + 0.1f, Color.White, Palette.Gold)
                    .At(PaneWidth / 2 + 0.05f, 0, PaneZ)
                    .Paired(),
                Shapes.Box(PaneWidth, 0.16f, 0.2f, bevel: 0.05f).At(0, 0.06f, PaneZ),
                Shapes
                    .Extrusion(Outlines.RoundedRectangle(1.9f, 1, 0.36f), 0.16f, bevel: 0.05f)
                    .Painted(Palette.Gold)
                    .At(SignCentre),
                Shapes
                    .Extrusion(Outlines.RoundedRectangle(1.7f, 0.8f, 0.28f), 0.2f)
                    .Painted(Palette.VioletDark, Palette.Violet)
                    .At(SignCentre)
            )
            .ToMesh("WallFrame");

    /// <summary>
    /// Modelled around its own middle, so the node that holds it is raised by half of PaneHeight to
    /// stand it on the floor.
    /// </summary>
    private static Mesh Pane =>
        field ??= (
            Shapes.Box(PaneWidth, PaneHeight, 0.06f).Painted(Palette.Ice with { A = 0.88f }, Tint)
            + Shapes.Box(PaneWidth, 0.09f, 0.1f).At(0, PaneHeight / 2, 0)
            + Streak(x: -0.75f, width: 0.34f)
            + Streak(x: -0.3f, width: 0.12f)
            + Streak(x: 0.85f, width: 0.16f)
        ).ToMesh("Pane");

    private static Mesh Splinter =>
        field ??= Shapes
            .Extrusion(Outlines.Of((-0.4f, -0.3f), (0.38f, -0.2f), (-0.05f, 0.42f)), 0.05f)
            .Painted(Palette.Ice with { A = 0.75f }, Color.White with { A = 0.9f })
            .ToMesh("Shard");

    /// <summary>
    /// GlassModel starts inactive, so that the whole pane in GlassFirst is what shows at first. The
    /// text sits 0.18 in front of the sign's centre, clear of the plate, and its MaxWidth of 1.6
    /// fits the plate's 1.7.
    /// </summary>
    public static SceneObject Build() =>
        Node("Multiplier", Solid.Box(new(FloorWidth, FloorThickness, FloorLength), FloorCentre))
            .With(
                Node("MultiplierFloor", new MeshRenderer(Floor, Paint, Materials.Translucent)),
                Node("Frame", new MeshRenderer(Frame, Materials.Plastic)),
                Node("MultiplierText", new WorldText("", Fonts.World, size: 0.85f) { MaxWidth = 1.6f })
                    .At(SignCentre + new Vector3(0, 0.03f, -0.18f)),
                Node("GlassTemplate")
                    .At(0, PaneHeight / 2, PaneZ)
                    .With(
                        Node("GlassFirst", new MeshRenderer(Pane, Materials.Translucent)),
                        Node("GlassModel")
                            .Playing(Scattering)
                            .With(
                                Node("Shards").With(Enumerable.Range(0, ShardColumns * ShardRows).Select(Shard)),
                                Bursts.Pickup("Glitter", Palette.Ice)
                            )
                            .Inactive()
                    )
            );

    /// <summary>
    /// A slanted band whose top lies 0.7 to the right of its foot. At z = -0.04 it stands just
    /// clear of the pane's front face, which is at -0.03.
    /// </summary>
    private static Shape Streak(float x, float width) =>
        Shapes
            .Extrusion(
                Outlines.Of((-0.35f, -0.8f), (width - 0.35f, -0.8f), (width + 0.35f, 0.8f), (0.35f, 0.8f)),
                0.01f
            )
            .Painted(Gleam with { A = 0.1f }, Gleam)
            .At(x, 0, -0.04f);

    /// <summary>A little behind the pane, so that the burst from its centre throws the piece down the row.</summary>
    private static SceneObject Shard(int index) =>
        Node("Shard", new Rigidbody { Drag = 6, Constraints = FrozenAxes.Rotation }, Solid.Sphere(0.15f))
            .At(
                ((index % ShardColumns + 0.5f) / ShardColumns - 0.5f) * PaneWidth,
                ((index / ShardColumns + 0.5f) / ShardRows - 0.5f) * PaneHeight,
                0.25f + index % 3 * 0.12f
            )
            .With(
                Node("Model", new MeshRenderer(Splinter, Materials.Translucent))
                    .Rotated(0, 0, index * 77)
                    .Playing(Tumbling)
            );
}
