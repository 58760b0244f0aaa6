/*
 * Describes one calendar cell as a template that can show any kind of prize. The icons for the
 * kinds are all present but inactive, and the caller turns on the one that the day needs, finding
 * it by the shared name constants. A small state machine keeps the cell invisible until it is told
 * to appear, and bounces it when the day is completed.
 */
using Quorvel.Games.Lumivex.Content.Effects;
using static Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace.DailyBonusMonthConstants;

namespace Quorvel.Games.Lumivex.Content.DailyBonuses;

/// <summary>A cell of the calendar. It holds every icon, and stretches to the size that the grid gives it.</summary>
internal static class CalendarDay
{
    /// <summary>
    /// Inner widths are worked out from this, not from the stretched size. Half of it is 138, while
    /// the shirt and crown beside the chest begin about 149 from the middle, so a cell of this
    /// width hides them.
    /// </summary>
    public static readonly Vector2 Size = new(276, 300);

    /// <summary>
    /// The materials must stay above Loot: static fields start in textual order, and Loot would
    /// otherwise copy a null Diamond.
    /// </summary>
    public static readonly Material Diamond = EffectLooks.Of(Icons.Diamond.Texture);
    public static readonly Material Key = EffectLooks.Of(Icons.Key.Texture);
    public static readonly Material Star = EffectLooks.Of(Icons.Star.Texture);

    /// <summary>
    /// Clips fade and scale this child, not the root, so they do not disturb the size that the grid
    /// sets.
    /// </summary>
    private const string Content = "Content";
    private const string Shown = "Shown";
    private const float IconRow = 2;

    /// <summary>
    /// Turning the emitter on releases nothing, so the caller has to play it. In world space the
    /// pieces, once out, do not follow the cell.
    /// </summary>
    private static readonly ParticleEffect Loot = new()
    {
        Material = Diamond,
        PlaysOnEnable = false,
        IsInWorldSpace = true,
        Burst = 14,
        Shape = EmitterShape.Disc(0.1f),
        Speed = (2, 7),
        Drag = 8,
        Size = (0.32f, 0.42f),
        Angle = (-25, 25),
        Lifetime = 1,
    };

    private static readonly Clip Wobble = Motions.Sway(4, 1.6f);
    private static readonly Clip Hover = Motions.Bob(10, 2.4f);

    /// <summary>
    /// Completion is accepted only from Shown, so it cannot cut the entrance short. Its bounce
    /// waits until 0.14, dips to 0.9 at 0.2 and is back at 1 by 0.45. Both clips end at full size,
    /// which Shown, having no clip, leaves as it is.
    /// </summary>
    private static readonly AnimatorController Controller = new(
        State("Unseen", new Clip().Alpha(Content, (0, 0))),
        OnTrigger(
                AppearanceDayTrigger,
                new Clip().Alpha(Content, (0, 0), (0.15f, 1)).Scale(Content, (0, 0.6f), (0.3f, 1, Ease.OutBack))
            )
            .Then(Shown),
        State(Shown),
        OnTrigger(CompletedDayTrigger, new Clip().Scale(Content, (0.14f, 1), (0.2f, 0.9f), (0.45f, 1, Ease.OutBack)))
            .OnlyFrom(Shown)
            .Then(Shown)
    );

    /// <summary>
    /// The diamond, key and star share one spot, so only one of them should be active at a time.
    /// </summary>
    public static Template Template { get; } =
        Template.Of(() =>
            Element("Day", new Animator(Controller))
                .With(
                    Element(Content, new Image(DayCard.Waiting.Card), new Fade())
                        .Stretched()
                        .With(
                            DayCard.Glow(Size.X),
                            Icon(DayDiamondImage, Icons.Diamond, 150).At(0, IconRow).Inactive(),
                            Icon(DayKeyImage, Icons.Key, 156).At(0, IconRow).Inactive(),
                            Icon(DayStarImage, Icons.Star, 150).At(0, IconRow).Inactive(),
                            Chest().Inactive(),
                            Label(DayPrizeValueText, "", 64, Size.X - 30, 80).At(0, -88),
                            DayCard.Heading(DayNumberText, "", 46, Size.X),
                            DayCard.Claimed(CompletedDayPanel, 170),
                            CanvasEffects.Particles(DiamondsParticles, Loot).Inactive()
                        )
                )
        );

    /// <summary>The hints at a skin stand so far out that only a stretched cell shows them.</summary>
    private static SceneObject Chest() =>
        Element(DayChestImage, new Mask { CornerRadius = 26 })
            .Stretched(8, 14)
            .At(0, 6)
            .With(
                Rays("Rays", 900).At(0, -30),
                Icon("Shirt", Icons.Shirt, 150).At(-240, -20).Rotated(0, 0, 14).Playing(Hover),
                Icon("Crown", Icons.Crown, 150).At(240, -20).Rotated(0, 0, -14).Playing(Hover),
                Icon("Chest", Icons.Chest, 196).At(0, -28).Playing(Wobble),
                Twinkles("Twinkles", 200).At(0, -30)
            );
}
