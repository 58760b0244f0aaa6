/*
 * Builds the chest of the chest box screen and the clips that move it. The controller goes from
 * Fall to the looping Wait, and the open trigger leads through Open to the looping Display. Clips
 * address their objects by name, so the names in Build and in the clips have to agree. The times
 * of the prize all derive from ChestViewImpl.PrizeDelay and move with it.
 */
using Packages.Scripts.Runtime.Screens.ChestBoxScreen;

namespace Quorvel.Games.Lumivex.Content.Chests;

/// <summary>The chest box's chest: it drops in, fidgets until it is opened, and sends its prize aloft.</summary>
public static class BigChest
{
    /// <summary>
    /// Seconds from the start of the fall to the impact. ChestBoxLayout also counts from it to
    /// bring in the open button.
    /// </summary>
    public const float Lands = 0.45f;

    private const float Width = 520;
    private const float Drop = 1500;
    private const float PrizeHeight = 340;
    /// <summary>
    /// The halo is placed at PrizeHeight + PrizeRise, 340 + 250 = 590, so it follows a change to
    /// either.
    /// </summary>
    private const float PrizeRise = 250;
    private const float PrizeGrowth = 1.65f;
    private const float FlatPrizeScale = 1.3f;
    private const string Prize = ChestViewImpl.ChestBoxProductParentName;
    private const string Halo = "Halo";

    // The prize is fitted to its size in the world, so its parent must keep still until it has appeared.
    private const float Revealed = ChestViewImpl.PrizeDelay + 0.04f;
    private const float Aloft = Revealed + 0.45f;

    /// <summary>
    /// After the impact at 0.45 s the chest bounces to 36 at 0.54 s and is down again at 0.63 s.
    /// The stretch turns into a squash around the impact, and the sound is called at that same
    /// moment.
    /// </summary>
    private static readonly Clip Fall = new Clip()
        .MoveY(
            ChestRig.Stand,
            (0, Drop),
            (Lands, 0, Ease.In),
            (Lands + 0.09f, 36, Ease.Out),
            (Lands + 0.18f, 0, Ease.In)
        )
        .Stretch(
            ChestRig.Stand,
            (Lands - 0.02f, ChestRig.Squashed(1.15f)),
            (Lands + 0.04f, ChestRig.Squashed(0.78f)),
            (Lands + 0.4f, Vector3.One, Ease.OutBack)
        )
        .Scale(ChestRig.Shadow, (0, 0), (Lands, 1, Ease.In))
        .Call<ChestBoxAnimationEventsComponent>(Lands, relay => relay.PlayChestFall());

    internal static readonly Clip Open = ChestRig
        .Opening(flashAt: ChestViewImpl.PrizeDelay)
        .MoveY(Prize, (Revealed, 0), (Aloft, PrizeRise, Ease.OutBack))
        .Scale(Prize, (Revealed, 1), (Aloft, PrizeGrowth, Ease.OutBack))
        .Active(Halo, (0, false), (Revealed, true));

    /// <summary>
    /// It begins and ends at PrizeRise, where Open leaves the prize, so neither the change of state
    /// nor the loop makes it jump.
    /// </summary>
    internal static readonly Clip Display = new Clip()
        .MoveY(Prize, (0, PrizeRise), (1.2f, PrizeRise + 24, Ease.InOut), (2.4f, PrizeRise, Ease.InOut))
        .Looping();

    private static readonly AnimatorController Controller = new(
        State("Fall", Fall).Then("Wait"),
        State("Wait", ChestRig.Rattle(at: 0.5f).With(ChestRig.Hop(at: 1.6f, height: 50)).Lasting(2.6f).Looping()),
        OnTrigger(ChestViewImpl.OpenTrigger, Open).FadingIn(0.12f).Then("Display"),
        State("Display", Display)
    );

    public static SceneObject Build() => Build(ChestModel.Royal, Controller);

    /// <summary>Its origin is the chest's foot.</summary>
    internal static SceneObject Build(ChestModel model, AnimatorController controller) =>
        Element("ChestObject")
            .With(
                Element(Halo)
                    .At(0, PrizeHeight + PrizeRise)
                    .With(Rays("Rays", 1300), Twinkles("Twinkles", 480))
                    .Popping()
                    .Inactive()
            )
            .With(ChestRig.Parts(model, Width))
            .With(Element(Prize).At(0, PrizeHeight).Scaled(FlatPrizeScale))
            .Having(new Animator(controller), new ChestBoxAnimationEventsComponent());
}
