/*
 * Builds the jump pad for each width variant: a glowing runway with arrows, a tilted springboard
 * at its far end and a trigger across the lanes. The trigger sits on the root and only the
 * springboard's node plays the bobbing clip, so the zone that is touched stays still.
 */
namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>Arrows that lead to a springboard on the far edge, from which a jump just clears one missing row.</summary>
public static class JumpPads
{
    private const float BoardZ = 0.54f;
    private const float BoardDepth = 0.3f;

    private static readonly Clip Bouncing = Motions.Bob(0.035f, period: 0.45f);
    private static readonly Material Lit = Markings.Paint with { Glow = 0.6f };

    /// <summary>
    /// Each lane gets its own pair of arrows: for two lanes they stand at x = -Tiles.Size / 2 and
    /// +Tiles.Size / 2. The cast cuts off fractions, so the width must be a whole number of tiles.
    /// </summary>
    private static readonly WidthVariants Runway = new(
        "Runway",
        width =>
            Shapes.Slab(Outlines.RoundedRectangle(width - 0.3f, 1.22f, 0.1f), 0.03f).Painted(Palette.HelpDark)
            + Markings
                .Arrows(Palette.Help, Color.White)
                .At(0, 0.022f, -0.12f)
                .Repeated(
                    (int)(width / Tiles.Size),
                    (arrows, lane) => arrows.At((lane + 0.5f) * Tiles.Size - width / 2, 0, 0)
                )
    );

    /// <summary>
    /// Tilted about its own middle before it is moved into place, so BoardZ stays its centre and
    /// the far edge rises.
    /// </summary>
    private static readonly WidthVariants Board = new(
        "Springboard",
        width =>
            (
                Shapes.Box(width - 0.2f, 0.08f, BoardDepth, bevel: 0.035f).Painted(Palette.Help)
                + Shapes.Box(width - 0.18f, 0.09f, 0.08f, bevel: 0.035f).At(0, 0, BoardDepth / 2)
            )
                .Rotated(-22, 0, 0)
                .At(0, 0.07f, BoardZ)
    );

    public static IReadOnlyList<Template> Templates { get; } =
        WidthVariants.Of(lanes =>
            Node("Jump", Tiles.TriggerAcross(lanes, height: 0.2f, depth: 0.2f, z: BoardZ + 0.08f))
                .With(
                    Tiles.Grounds(lanes),
                    Node("Runway", new MeshRenderer(Runway[lanes], Lit)),
                    Node("Springboard", new MeshRenderer(Board[lanes], Materials.Plastic)).Playing(Bouncing)
                )
        );
}
