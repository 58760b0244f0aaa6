namespace Quorvel.Games.Lumivex.Content.Ui;

public static partial class Kit
{
    private static readonly Clip Pop = Motions.PopIn();
    private static readonly Clip Breath = Motions.Pulse(1.05f, 1.2f);
    private static readonly Clip FadeIn = new Clip().Alpha("", (0, 0), (0.15f, 1));
    private static readonly Clip Open = new Clip().Scale("", (0, 0.7f), (0.28f, 1, Ease.OutBack)).With(FadeIn);

    // Each plays whenever the element is switched on, and takes the element's one animator.
    extension(SceneObject element)
    {
        public SceneObject Popping() => element.Playing(Pop);

        /// <summary>Pops in and then breathes, to draw the finger.</summary>
        public SceneObject Beckoning() => element.Playing(Pop, Breath);

        public SceneObject FadingIn() => element.Having(new Fade()).Playing(FadeIn);

        /// <summary>A gentler pop, for something as large as a window.</summary>
        public SceneObject Opening() => element.Having(new Fade()).Playing(Open);
    }
}
