namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>A hand that taps the left tile of a row, and arrows from there into the middle lane.</summary>
internal static class TapHint
{
    /// <summary>On the near half of the tile, so that a gate neither hides the hint nor is hidden by it.</summary>
    private const float Near = -0.4f;

    public static Template Template { get; } =
        Template.Of(() =>
            Node("TapHint")
                .With(
                    Node("Target", new MeshRenderer(Target, Materials.Glowing))
                        .At(-Tiles.Size, 0, Near)
                        .Playing(Motions.Pulse(0.8f, 0.9f)),
                    Node("Arrows", new MeshRenderer(Arrows, Materials.Glowing))
                        .At(-0.6f, 0, Near)
                        .Playing(new Clip().MoveX("", (0, -0.08f), (0.6f, 0.12f, Ease.Out), (0.9f, -0.08f)).Looping()),
                    Node("Hand", new SpriteRenderer(Icons.Hand, new(1.15f)))
                        .At(-Tiles.Size + 0.1f, 0.15f, Near - 1.1f)
                        .Rotated(45, 0, -8)
                        .Playing(Motions.Bob(-0.12f, 0.9f))
                )
        );

    private static Mesh Target =>
        field ??= (
            Shapes.Torus(0.36f, 0.05f, sides: 32).Painted(Palette.Help)
            + Shapes.Cylinder(0.17f, 0.06f, sides: 24).Painted(Palette.Help)
        ).ToMesh("TapTarget");

    private static Mesh Arrows =>
        field ??= Markings.Arrows(Palette.Swipe, Palette.SwipeDark).Scaled(0.8f).Rotated(0, 90, 0).ToMesh("TapArrows");
}
