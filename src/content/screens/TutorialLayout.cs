namespace Quorvel.Games.Lumivex.Content.Screens;

public static class TutorialLayout
{
    private const float HandSize = 182;
    private const float SwipeReach = 160;

    private static readonly Vector2 Fingertip = new(0.39f, 0.92f);

    private static readonly AnimatorController Swipes = new(
        State("FingerLeftTutorialAnimation", Swipe(from: -SwipeReach)),
        State("FingerRightTutorialAnimation", Swipe(from: SwipeReach))
    );

    private static readonly Clip Tapping = new Clip()
        .Move(
            "Hand",
            (0, new(26, -34, 0)),
            (0.3f, Vector3.Zero, Ease.In),
            (0.45f, Vector3.Zero),
            (0.9f, new(26, -34, 0), Ease.InOut)
        )
        .Scale("Ripple", (0.3f, 0), (0.9f, 1, Ease.Out))
        .Alpha("Ripple", (0.3f, 1), (0.9f, 0))
        .Lasting(1.2f)
        .Looping();

    /// <summary>
    /// Unturned, the arrow points left. The hint fills the gap between the gates of the row that the swipe moves and
    /// those of the row after it, with the hand hanging clear of the nearer numbers. At the second stop that next row
    /// is only three rows on, so the gap is small and sets the hint's size.
    /// </summary>
    public static Template Direction { get; } =
        Template.Of(() =>
            Element("TutorialDirection")
                .At(0, 123)
                .Popping()
                .With(
                    Picture("ArrowImage", Sprites.SwipeArrow, 504, 189),
                    Element("FingerObject", new Fade(), new Animator(Swipes))
                        .With(Icon("Touch", Sprites.Glow, 154), Hand(HandSize))
                )
        );

    public static Template Finger { get; } = Template.Of(() => Element("Finger").With(TappingHand()));

    /// <summary>The tutorial fades it in, and swipes go through it.</summary>
    public static SceneObject Overlay() => Layer("TutorialScreen").Having(new Image { Color = Color.Clear }).Inactive();

    public static SceneObject TappingHand() =>
        Element("TappingHand").With(Icon("Ripple", Sprites.Ring, 170).Having(new Fade()), Hand(170)).Playing(Tapping);

    public static SceneObject Hand(float size) => Icon("Hand", Icons.Hand, size).Pivoted(Fingertip).Rotated(0, 0, 24);

    private static Clip Swipe(float from) =>
        new Clip()
            .MoveX("", (0.25f, from), (0.9f, -from, Ease.InOut))
            .Scale("", (0, 1.25f), (0.22f, 1, Ease.Out), (0.95f, 1), (1.2f, 1.2f, Ease.In))
            .Alpha("", (0, 0), (0.12f, 1), (1, 1), (1.2f, 0))
            .Lasting(1.3f)
            .Looping();
}
