namespace Quorvel.Games.Lumivex.Content.DailyBonuses;

/// <summary>
/// How the bonus screens come and go. A hidden screen drops out of sight rather than being switched off, which would
/// reset the animators on it.
/// </summary>
internal static class Curtain
{
    private const string VeilName = "Veil";
    private const string StageName = "Stage";
    private const float FadeSeconds = 0.15f;
    private const float PopSeconds = 0.28f;
    private const float DropSeconds = 0.35f;
    private const float FloorHeight = 352;
    private const float ShadeHeight = 1100;
    private const float Drop = -1.2f * Screen.Height;

    public static SceneObject Veil(SceneObject backdrop) => Layer(VeilName).Having(new Fade()).With(backdrop);

    /// <summary>Darkest at the bottom, where the screen behind has buttons and captions of its own.</summary>
    public static SceneObject DimVeil() =>
        Veil(
            Dimmer(0.8f)
                .With(
                    Picture("Floor", null, Screen.Width, FloorHeight, Palette.Ink)
                        .Anchored(Anchor.Bottom, 0, FloorHeight / 2),
                    Picture("Shade", Sprites.Shade, Screen.Width, ShadeHeight, Palette.Ink)
                        .Anchored(Anchor.Bottom, 0, FloorHeight + ShadeHeight / 2)
                )
        );

    public static SceneObject Stage(string name = StageName) => Layer(name).Having(new Fade());

    /// <summary>For the parent of a veil and a stage. Both are hidden until the first trigger.</summary>
    public static AnimatorController Controller(string showTrigger, string hideTrigger, string stage = StageName) =>
        new(
            State("Hidden", new Clip().Active(VeilName, (0, false)).MoveY(stage, (0, Drop))),
            OnTrigger(
                showTrigger,
                new Clip()
                    .Active(VeilName, (0, true))
                    .Alpha(VeilName, (0, 0), (FadeSeconds, 1))
                    .MoveY(stage, (0, 0))
                    .Alpha(stage, (0, 0), (FadeSeconds, 1))
                    .Scale(stage, (0, 0.7f), (PopSeconds, 1, Ease.OutBack))
            ),
            OnTrigger(
                hideTrigger,
                new Clip()
                    .MoveY(stage, (0, 0), (DropSeconds, Drop, Ease.InBack))
                    .Alpha(VeilName, (DropSeconds - FadeSeconds, 1), (DropSeconds, 0))
                    .Active(VeilName, (0, true), (DropSeconds, false))
            )
        );
}
