/*
 * Builds beds of spikes as one template for each width from one to three lanes. Bed and Points
 * make the meshes for a width when it is first asked for. The trigger belongs to the "Spikes" node
 * and the clip to its child, so the quivering never changes the area that touches.
 */
namespace Quorvel.Games.Lumivex.Content.Track;

public static class SpikeBeds
{
    private const float Spacing = 0.29f;
    private const float Height = 0.36f;
    private const int Rows = 3;

    // They only quiver: spikes that sank would promise a safe moment that there is not.
    private static readonly Clip Bristling = new Clip()
        .Stretch("", (0, Vector3.One), (0.12f, new(1, 1.2f, 1), Ease.OutBack), (0.9f, Vector3.One, Ease.InOut))
        .Looping();

    private static readonly WidthVariants Bed = new(
        "SpikeBed",
        width => Shapes.Box(width - 0.24f, 0.1f, Rows * Spacing + 0.1f, bevel: 0.04f).Painted(Palette.DangerDark)
    );

    private static readonly WidthVariants Points = new(
        "Spikes",
        width =>
        {
            // Rounds down, leaving the remainder as margin: widths 1.5, 3 and 4.5 give 4, 9 and 14
            // columns.
            var columns = (int)((width - 0.3f) / Spacing);
            var spike =
                Shapes.Cone(0.125f, 0.06f, 0.11f, sides: 8).Painted(Palette.Steel).At(0, 0.07f, 0)
                + Shapes.Cone(0.105f, Height, sides: 8).Painted(Palette.Danger).At(0, 0.06f + Height / 2, 0);
            // Fills row by row, centred on the piece: four columns run from -0.435 to 0.435. The
            // "- 1" centres exactly three rows, so it has to change along with Rows.
            return spike.Repeated(
                columns * Rows,
                (copy, i) => copy.At((i % columns - (columns - 1) / 2f) * Spacing, 0, (i / columns - 1) * Spacing)
            );
        }
    );

    public static IReadOnlyList<Template> Templates { get; } =
        WidthVariants.Of(lanes =>
            Node("SpikesObstacle")
                .With(
                    Tiles.Grounds(lanes),
                    Node("Bed", new MeshRenderer(Bed[lanes], Markings.Paint)),
                    Node("Spikes", Tiles.TriggerAcross(lanes, Height, (Rows - 0.5f) * Spacing))
                        .With(Node("Points", new MeshRenderer(Points[lanes], Materials.Metal)).Playing(Bristling))
                )
        );
}
