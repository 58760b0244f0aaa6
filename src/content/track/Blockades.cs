/*
 * Builds two obstacle templates, a wall hinged at its foot and a crate, each with its floor, mesh
 * and colliders. A template's lambda assembles the node tree and reads a mesh property, which
 * builds its mesh on the first read and keeps it for later ones. The size constants feed meshes
 * and colliders alike, so what is seen and what is solid change together.
 */
namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>The push wall and the crate.</summary>
public static class Blockades
{
    private const float WallWidth = 1.46f;
    private const float WallHeight = 1.5f;
    private const float WallThickness = 0.3f;
    private const int Courses = 5;
    /// <summary>
    /// The wall stands at z = Tiles.Size, on the second of these rows, so there is floor on both
    /// sides of it.
    /// </summary>
    private const int WallRows = 4;
    private const float CrateSize = 0.5f;

    /// <summary>The wall hinges on its front foot, so that once it has fallen its face lies flush with the floor.</summary>
    public static Template PushWall { get; } =
        Template.Of(() =>
            Node("PushWall")
                .With(Enumerable.Range(0, WallRows).Select(row => Tiles.Grounds().At(0, 0, row * Tiles.Size)))
                .With(
                    Node("Wall")
                        .At(0, 0.02f, Tiles.Size)
                        .With(
                            Node(
                                "WallModel",
                                new MeshRenderer(Bricks, Materials.Matte),
                                Solid.Box(
                                    new(WallWidth, WallHeight, WallThickness),
                                    new(0, WallHeight / 2, WallThickness / 2)
                                ),
                                Trigger.Box(
                                    new(WallWidth, WallHeight, Tiles.Size),
                                    new(0, WallHeight / 2, -Tiles.Size / 2)
                                )
                            ),
                            Node("UnitScoreText", new WorldText("", Fonts.World, size: 0.5f) { MaxWidth = WallWidth })
                                .At(0, 1.05f, -0.02f)
                        )
                )
        );

    /// <summary>
    /// Turned by 45 degrees, the crate meets the crowd with a corner, and the shift of 0.04 keeps
    /// that corner off the centre line, where a unit would hit it head on.
    /// </summary>
    public static Template Box { get; } =
        Template.Of(() =>
            Node("Box")
                .With(
                    Tiles.Grounds(),
                    Node("Crate", new MeshRenderer(Crate, Materials.Matte), Solid.Box(new(CrateSize)))
                        .At(0.04f, CrateSize / 2, 0)
                        .Rotated(0, 45, 0)
                )
        );

    private static Mesh Bricks => field ??= Shape.Merge(Enumerable.Range(0, Courses).Select(Course)).ToMesh("PushWall");

    /// <summary>
    /// The core is 0.05 smaller than the crate, so the planks stand out 0.025 from it and end flush
    /// with the collider at 0.25. The diagonal sits 0.005 deeper than the frame, which keeps their
    /// faces from coinciding.
    /// </summary>
    private static Mesh Crate =>
        field ??= (
            Shapes.Box(CrateSize - 0.05f, CrateSize - 0.05f, CrateSize - 0.05f).Painted(Palette.Wood)
            + (
                Plank(CrateSize)
                    .Repeated(4, (plank, side) => plank.At(0, CrateSize / 2 - 0.04f, 0).Rotated(0, 0, side * 90))
                + Plank(CrateSize * 1.15f).Rotated(0, 0, 45).At(0, 0, 0.005f)
            )
                .At(0, 0, 0.04f - CrateSize / 2)
                .Around(4)
        ).ToMesh("Crate");

    private static Shape Plank(float length) =>
        Shapes.Box(length, 0.08f, 0.08f, bevel: 0.012f).Painted(Color.Lerp(Palette.Wood, Palette.Cream, 0.35f));

    /// <summary>
    /// Rows alternate between 3 and 4 bricks, so the joints never line up with those of the row
    /// below. Brick 0 of course 1 is centred at x = 0.5 * 1.46 / 4 - 0.73 = -0.5475 and y = 1.5 *
    /// 0.3 = 0.45, and its shade is (0 + 2) % 3 / 3 = 2/3.
    /// </summary>
    private static Shape Course(int course)
    {
        var count = 3 + course % 2;
        return Shapes
            .Box(WallWidth / count, WallHeight / Courses, WallThickness, bevel: 0.035f)
            .Repeated(
                count,
                (brick, i) =>
                    brick
                        .Painted(Color.Lerp(Palette.Slate, Palette.Steel, (i + course * 2) % 3 / 3f))
                        .At(
                            (i + 0.5f) * WallWidth / count - WallWidth / 2,
                            (course + 0.5f) * WallHeight / Courses,
                            WallThickness / 2
                        )
            );
    }
}
