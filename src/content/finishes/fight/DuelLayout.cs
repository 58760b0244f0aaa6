/*
 * Builds the screen layer of the duel: two mirrored health bars with a crown between them, a
 * tapping hand and a button. HealthBar makes either bar from a side of -1 or 1, which sets its
 * place and its fixed end. The layer starts inactive, so it stays hidden until it is switched on.
 */
using Quorvel.Games.Lumivex.Content.Screens;
using Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

namespace Quorvel.Games.Lumivex.Content.Finishes.Fight;

internal static class DuelLayout
{
    private const float BarY = 690;
    private const float BarX = 262;
    private const float BarScale = 1.45f;
    private const float FillHeight = 40;
    private const float Rim = 8;

    public static SceneObject Build() =>
        Layer("Duel")
            .FadingIn()
            .With(
                HealthBar("PlayerProgressBar", Tone.Blue, side: -1),
                HealthBar("BotProgressBar", Tone.Red, side: 1),
                Icon("Crown", Icons.Crown, 150).At(0, BarY + 10).Beckoning(),
                TutorialLayout.TappingHand().At(0, -700).Scaled(1.3f),
                Layer("Button").Having(new Button())
            )
            .Inactive();

    /// <summary>It drains towards the middle of the screen.</summary>
    private static SceneObject HealthBar(string name, Tone tone, int side)
    {
        // Read from the runtime constant, so that the bar and the tap progress share one scale.
        const float Width = FinishFightTapProgressImpl.FullWeight;
        // The fill is pivoted at its inner end, which therefore stays put when the fill narrows.
        var (inner, outer) = side < 0 ? (Anchor.Right, Anchor.Left) : (Anchor.Left, Anchor.Right);
        return Picture(name, Sprites.BarTrack, Width + 2 * Rim, FillHeight + 2 * Rim)
            .At(side * BarX, BarY)
            .Scaled(BarScale)
            .With(
                Picture("ProgressBackgroundFillImage", tone.BarFill, Width, FillHeight)
                    .Pivoted(inner)
                    .Anchored(inner, side * Rim),
                Icon("Heart", Icons.Heart, 64).Anchored(outer, side * 16)
            );
    }
}
