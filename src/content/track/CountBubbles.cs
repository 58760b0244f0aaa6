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

    // The white edge sets it off from a gate of its own colour behind it.
    private static Mesh Bubble(Color bottom, Color top) =>
        (Balloon(0).Painted(bottom, top) + Balloon(0.035f).At(0, 0, 0.02f)).ToMesh("Bubble");

    private static Shape Balloon(float edge) =>
        (
            Shapes.Patch(Outlines.RoundedRectangle(0.84f, 0.54f, 0.24f, detail: 5).Inset(-edge))
            + Shapes.Patch(Outlines.Of((-0.12f, -0.25f), (0, -0.41f), (0.12f, -0.25f)).Inset(-edge))
        ).Rotated(-90, 0, 0);
}
