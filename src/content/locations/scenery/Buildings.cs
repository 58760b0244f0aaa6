/*
 * Models building parts by joining simple solids and flat patches that are coloured and set in
 * place as they are built. Nothing is kept between calls, so each call models its shape afresh.
 * Blocks grow up from y = 0, while panels are centred on their own origin and face -z, so a caller
 * has to lift a panel and hold it just off the wall: the cottage's walls end at 0.7 and its door
 * and windows lie at 0.71. The cottage keeps walls and glowing windows in two separate shapes,
 * because a prop's lights are drawn with a different material from its body.
 */
using static Quorvel.Platform.Modelling.Shapes;

namespace Quorvel.Games.Lumivex.Content.Locations;

/// <summary>Pieces of building that several locations share.</summary>
internal static class Buildings
{
    /// <summary>A plain box standing on y = 0.</summary>
    public static Shape Block(float width, float height, float depth, Color color) =>
        Box(width, height, depth).Painted(color).At(0, height / 2, 0);

    /// <summary>A flat picture on a wall that faces -z.</summary>
    public static Shape Panel(float width, float height, Color color, float radius = 0) =>
        Patch(Outlines.RoundedRectangle(width, height, radius, detail: radius > 0 ? 2 : 1))
            .Painted(color)
            .Rotated(-90, 0, 0);

    /// <summary>A cottage with its gable to the front; its windows are its lights.</summary>
    public static Prop House(Color wall, Color roof, Color door, Color window) =>
        new(
            Shape.Merge(
                Extrusion(Outlines.Of((-0.7f, 0), (0.7f, 0), (0.7f, 0.95f), (0, 1.55f), (-0.7f, 0.95f)), 1.4f)
                    .Painted(wall),
                Extrusion(
                        Outlines.Of(
                            (-0.88f, 0.76f),
                            (0, 1.52f),
                            (0.88f, 0.76f),
                            (0.98f, 0.9f),
                            (0, 1.74f),
                            (-0.98f, 0.9f)
                        ),
                        1.7f,
                        bevel: 0.03f
                    )
                    .Painted(roof),
                Block(0.24f, 0.7f, 0.24f, wall).At(0.42f, 1.15f, 0.3f),
                Block(0.32f, 0.1f, 0.32f, roof).At(0.42f, 1.85f, 0.3f),
                Panel(0.36f, 0.7f, door, radius: 0.14f).At(-0.27f, 0.27f, -0.71f)
            ),
            Shape.Merge(
                Panes(window).At(0.3f, 0.48f, -0.71f),
                Panel(0.26f, 0.26f, window, radius: 0.13f).At(0, 1.03f, -0.71f),
                Panes(window).At(0.33f, 0.48f, -0.71f).Paired().Rotated(0, 90, 0).Paired()
            )
        );

    /// <summary>A round tower in bands of two colours.</summary>
    public static Shape BandedTower(
        float radius,
        float topRadius,
        float height,
        int bands,
        Color even,
        Color odd,
        int sides = 10
    ) =>
        Lathe(
                Enumerable
                    .Range(0, bands + 1)
                    .Select(i => new Vector2(float.Lerp(radius, topRadius, (float)i / bands), height * i / bands)),
                sides,
                crease: 65
            )
            .PaintedByFace(face => (int)(face.Position.Y / height * bands) % 2 == 0 ? even : odd);

    /// <summary>Paints a round shape in wedges, like a parasol.</summary>
    public static Shape Segmented(this Shape shape, int wedges, Color even, Color odd) =>
        shape.PaintedByFace(face =>
            (int)((float.Atan2Pi(face.Position.Z, face.Position.X) + 2) / 2 * wedges) % 2 == 0 ? even : odd
        );

    /// <summary>
    /// Three posts stand at x = -0.36, 0 and 0.36. The rail is 0.9 long, so it ends at 0.45, a
    /// little beyond the outer posts, whose sides reach 0.4. It is thinner than the posts and runs
    /// through them, so their faces never share a plane.
    /// </summary>
    public static Shape Fence(Color color) =>
        Block(0.08f, 0.4f, 0.08f, color).Repeated(3, (post, i) => post.At(0.36f * (i - 1), 0, 0))
        + Block(0.9f, 0.07f, 0.04f, color).At(0, 0.22f, 0);

    /// <summary>
    /// The bow points to +x. Faces that look almost straight up become the cream deck and the rest
    /// take the hull colour, so a steeper threshold or a tilted deck would change which is which.
    /// The sails start 0.03 behind and 0.04 ahead of the mast's middle, just clear of its half
    /// width of 0.0175. Only the front sail is painted with the given colour.
    /// </summary>
    public static Shape Sailboat(Color hull, Color sail) =>
        Shape.Merge(
            Slab(Outlines.Of((-0.42f, -0.17f), (0.2f, -0.19f), (0.52f, 0), (0.2f, 0.19f), (-0.42f, 0.17f)), 0.2f)
                .Tapered(0.7f, 1)
                .PaintedByFace(face => face.Normal.Y > 0.9f ? Palette.Cream : hull)
                .At(0, 0.08f, 0),
            Block(0.035f, 0.95f, 0.035f, Palette.Wood),
            Extrusion(Outlines.Of((-0.03f, 0.28f), (-0.03f, 0.95f), (-0.45f, 0.28f)), 0.02f),
            Extrusion(Outlines.Of((0.04f, 0.26f), (0.42f, 0.26f), (0.04f, 0.82f)), 0.02f).Painted(sail)
        );

    /// <summary>
    /// Four panes in a two by two grid round the origin: the remainder of i picks the column and
    /// its whole-number half the row, so pane 0 sits at (-0.09, -0.09) and pane 3 at (0.09, 0.09).
    /// Steps of 0.18 between panes 0.15 wide leave a bar of 0.03 where the wall shows through.
    /// </summary>
    private static Shape Panes(Color color) =>
        Panel(0.15f, 0.15f, color).Repeated(4, (pane, i) => pane.At((i % 2 - 0.5f) * 0.18f, (i / 2 - 0.5f) * 0.18f, 0));
}
