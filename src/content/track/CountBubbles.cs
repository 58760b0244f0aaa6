namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>The speech bubble that tells the size of a squad.</summary>
public static class CountBubbles
{
    private static Mesh BlueBubble => field ??= Bubble(Palette.SquadDark, Palette.Squad);
    private static Mesh RedBubble => field ??= Bubble(Palette.DangerDark, Palette.Danger);

    public static SceneObject Blue() => Count(BlueBubble);

    public static SceneObject Red() => Count(RedBubble);

    private static SceneObject Count(Mesh bubble) =>
        Node("SquadScoreText", new WorldText("", Fonts.World, size: 0.46f) { MaxWidth = 0.7f })
            .Rotated(20, 0, 0)
            .With(Node("Bubble", new MeshRenderer(bubble, Materials.Glowing)).At(0, 0, 0.05f));

    private static Mesh Bubble(Color bottom, Color top) =>
        (
            Shapes.Extrusion(Outlines.RoundedRectangle(0.84f, 0.54f, 0.24f, detail: 5), 0.02f)
            + Shapes.Extrusion(Outlines.Of((-0.12f, -0.25f), (0, -0.41f), (0.12f, -0.25f)), 0.02f)
        )
            .Painted(bottom, top)
            .ToMesh("Bubble");
}
