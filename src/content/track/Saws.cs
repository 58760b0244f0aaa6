/*
 * Builds the saw obstacle as one template for each width from one to three lanes. Saw puts a
 * painted slot, a trigger box and a toothed blade on the grounds of that width, and WidthVariants
 * supplies the slot mesh that fits. The blade mesh is the same for all widths and is built once.
 * Only the spin is animated here: no clip in this class moves the saw along its slot, and
 * "SweepEnd" merely marks how far it may go.
 */
using Quorvel.Games.Lumivex.Content.Effects;

namespace Quorvel.Games.Lumivex.Content.Track;

public static class Saws
{
    private const float Radius = 0.42f;
    private const float AxleHeight = 0.14f;
    /// <summary>
    /// Gap between the slot's end and the edge of the piece. It also sets "SweepEnd": for one lane
    /// 0.75 - 0.1 - 0.42 + 0.04 = 0.27, which puts the blade's tip at 0.69, still on the tile.
    /// </summary>
    private const float SlotInset = 0.1f;
    private const int Teeth = 12;

    /// <summary>
    /// Played on the "Blade" child alone, so the trigger box and the sparks on its parent stay
    /// level.
    /// </summary>
    private static readonly Clip Spinning = Motions.Spin(-Vector3.Forward, period: 0.9f);

    private static readonly WidthVariants Slot = new(
        "SawSlot",
        width =>
            Shapes.Box(width - 2 * SlotInset, 0.06f, 0.36f, bevel: 0.025f).Painted(Palette.Danger)
            + Shapes.Box(width - 2 * SlotInset - 0.1f, 0.07f, 0.16f, bevel: 0.01f).Painted(Palette.Ink)
    );

    public static IReadOnlyList<Template> Templates { get; } = WidthVariants.Of(Saw);

    /// <summary>
    /// The discs get deeper as they get smaller, so each shows in front of the one beneath. The
    /// four "holes" are dark discs in the ring between hub and plate, not openings.
    /// </summary>
    private static Mesh Blade =>
        field ??= Shape
            .Merge(
                Shapes.Extrusion([.. Enumerable.Range(0, Teeth).SelectMany(Tooth)], 0.04f).Painted(Palette.Danger),
                Disc(Radius * 0.72f, 0.06f, Color.Lerp(Palette.Steel, Color.White, 0.6f)),
                Disc(Radius * 0.3f, 0.1f, Palette.DangerDark),
                Disc(Radius * 0.12f, 0.14f, Color.White),
                Disc(0.035f, 0.07f, Palette.Iron, sides: 8)
                    .At(0, Radius * 0.51f, 0)
                    .Repeated(4, (hole, i) => hole.Rotated(0, 0, 90 * i))
            )
            .ToMesh("Blade");

    // The right-most node among the grounds is as far as the blade sweeps.
    private static SceneObject Saw(int lanes) =>
        Node("SawObstacle")
            .With(
                Tiles
                    .Grounds(lanes)
                    .With(Node("SweepEnd").At(lanes * Tiles.Size / 2 - SlotInset - Radius + 0.04f, 0, 0)),
                Node("Slot", new MeshRenderer(Slot[lanes], Markings.Paint)),
                Node("Saw", Trigger.Box(new(1.7f * Radius, 1.7f * Radius, 0.08f)))
                    .At(0, AxleHeight, 0)
                    .With(
                        Node("Blade", new MeshRenderer(Blade, Materials.Metal)).Playing(Spinning),
                        Node("Sparks").Emitting(Ambience.FuseSparks).At(Radius * 0.85f, 0.05f - AxleHeight, 0)
                    )
            );

    private static Vector2[] Tooth(int tooth)
    {
        // Teeth are 30 degrees apart. Tooth 1 gives its root at 33, its tip at 30 and its back at
        // 46 degrees, so the tip overhangs the root. The points must stay in this order, as Blade
        // strings them into one outline.
        var angle = 360f * tooth / Teeth;
        return
        [
            Outlines.Polar(Radius * 0.76f, angle + 3),
            Outlines.Polar(Radius, angle),
            Outlines.Polar(Radius * 0.92f, angle + 16),
        ];
    }

    private static Shape Disc(float radius, float depth, Color color, int sides = 20) =>
        Shapes.Cylinder(radius, depth, sides: sides).Rotated(90, 0, 0).Painted(color);
}
