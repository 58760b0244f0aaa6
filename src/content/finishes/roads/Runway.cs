/*
 * Makes a short bridge from one cached mesh and a solid box of the same size. Both are modelled
 * about their middle, and Build then shifts the node by half the length, so that the bridge begins
 * at its parent's origin and its top lies at y = 0.
 */
using Quorvel.Games.Lumivex.Content.Track;

namespace Quorvel.Games.Lumivex.Content.Finishes.Roads;

/// <summary>A carpeted bridge from the end of the track to a finish that stands further on.</summary>
internal sealed class Runway(float length, Color carpet)
{
    private const float Width = 2.3f;
    private const float Thickness = 0.4f;

    /// <summary>
    /// The carpet is 0.16 narrower than the gold strip beneath it, which leaves a gold border of
    /// 0.08 along each side.
    /// </summary>
    private Mesh Bridge =>
        field ??= Shape
            .Merge(
                Shapes
                    .Box(Width, Thickness, length, bevel: 0.08f, detail: 2)
                    .Painted(Palette.Slate, Palette.Cream)
                    .At(0, -Thickness / 2, 0),
                Strip(1.5f, Palette.Gold, layer: 1),
                Strip(1.34f, carpet, layer: 2),
                Shapes.Cone(0.2f, 1.2f, 0.3f).Painted(Palette.Slate).At(0.8f, -0.9f, 0).Paired()
            )
            .ToMesh("Runway");

    public SceneObject Build() =>
        Node(
                "Runway",
                Solid.Box(new(Width, Thickness, length), new(0, -Thickness / 2, 0)),
                new MeshRenderer(Bridge, Materials.Matte)
            )
            .At(0, 0, length / 2);

    /// <summary>
    /// Each layer lies one more Lift above the deck, since coplanar faces would flicker. The strip
    /// stops 0.06 short of either end.
    /// </summary>
    private Shape Strip(float width, Color color, int layer) =>
        Shapes
            .Patch(Outlines.RoundedRectangle(width, length - 0.12f, 0.04f))
            .Painted(color)
            .At(0, layer * Markings.Lift, 0);
}
