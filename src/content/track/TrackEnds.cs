/*
 * Builds the two ends of the track. The start line is a painted mesh with a GapWarnings component
 * and no collider of its own, whereas the finish is a whole tile with a chequered floor, an arch
 * and a trigger. The meshes are built on first use and then kept.
 */
namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>The start line and the finish block.</summary>
public static class TrackEnds
{
    private const float Square = 0.16f;
    private const float ArchHeight = 1.75f;
    private const float ArchHalfWidth = 0.86f;

    /// <summary>Lies along z: the builder turns it across the track.</summary>
    public static Template StartLine { get; } =
        Template.Of(() => Node("StartLine", new MeshRenderer(Line, Markings.Paint), new GapWarnings()));

    /// <summary>
    /// The trigger is a thin sheet across the middle of the tile, 1.32 wide and 0.2 deep, so units
    /// touch it under the arch and not at the tile's edge.
    /// </summary>
    public static Template FinishBlock { get; } =
        Template.Of(() =>
            Node("FinishBlock", Tiles.TriggerAcross(1, height: 1, depth: 0.2f))
                .With(
                    Tiles.Grounds(),
                    Node("Chequers", new MeshRenderer(Floor, Markings.Paint)),
                    Node("Arch", new MeshRenderer(Arch, Materials.Plastic))
                )
        );

    private static Mesh Line =>
        field ??= Markings.Chequers(2, 12, 0.105f, Palette.SquadDark).At(-0.04f, 0, 0).ToMesh("StartLine");

    private static Mesh Floor =>
        field ??= Markings.Chequers(8, 6, Square, Palette.Ink).At(0, Markings.Lift, 0).ToMesh("FinishFloor");

    /// <summary>
    /// The posts stand at 0.86, beyond the tile's edge at 0.75; their feet reach in to 0.65 and so
    /// join them to the tile. The upright chequers lie at z = -0.045, just in front of the beam's
    /// face at -0.035, so that the two do not flicker.
    /// </summary>
    private static Mesh Arch =>
        field ??= Shape
            .Merge(
                (
                    Markings.Post(0.06f, ArchHeight, Color.White, Palette.Gold)
                    + Shapes.Box(0.34f, 0.2f, 0.34f, bevel: 0.06f).Painted(Palette.Slate).At(-0.04f, -0.11f, 0)
                )
                    .At(ArchHalfWidth, 0, 0)
                    .Paired(),
                Shapes
                    .Box(2 * ArchHalfWidth, 2 * Square + 0.09f, 0.07f, bevel: 0.025f)
                    .Painted(Palette.Gold)
                    .At(0, ArchHeight - 0.3f, 0),
                Markings.Chequers(10, 2, Square, Palette.Ink).Rotated(-90, 0, 0).At(0, ArchHeight - 0.3f, -0.045f),
                Shapes
                    .Extrusion(Outlines.Star(5, 0.24f, 0.12f), 0.09f, bevel: 0.025f)
                    .Painted(Palette.Gold)
                    .At(0, ArchHeight + 0.08f, 0)
            )
            .ToMesh("FinishArch");
}
