namespace Quorvel.Games.Lumivex.Content.Ui;

public static partial class Kit
{
    private const string VeilCloth = "Cloth";
    private const float VeilSeconds = 0.25f;

    /// <summary>Covers what is behind it for a moment and then clears. It lets the pointer through.</summary>
    public static SceneObject LiftingVeil(float after) =>
        Veil(
            new Clip()
                .Alpha(VeilCloth, (after, 1), (after + VeilSeconds, 0))
                .Active(VeilCloth, (0, true), (after + VeilSeconds, false))
        );

    /// <summary>Has covered what is behind it this long after it is switched on.</summary>
    public static SceneObject FallingVeil(float by) =>
        Veil(new Clip().Alpha(VeilCloth, (by - VeilSeconds, 0), (by, 1)));

    private static SceneObject Veil(Clip clip) =>
        Layer("Veil").With(Element(VeilCloth, new Image { Color = Palette.Ink }, new Fade()).Stretched()).Playing(clip);
}
