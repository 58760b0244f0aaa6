/*
 * Builds the popup in which a chest opens and presents a prize, with a claim button that appears
 * afterwards. Three animators run it: one for the whole popup, one on the chest and one on the
 * celebration layer. The last two start from separate triggers but time themselves by Opens, so
 * the triggers must be fired together for confetti and button to match the chest. The constructor
 * assembles everything, and the properties give callers the pieces to drive.
 */
using Packages.Scripts.Runtime.Screens.ChestBoxScreen;
using Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;
using Quorvel.Games.Lumivex.Content.Chests;
using static Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace.DailyBonusMonthConstants;

namespace Quorvel.Games.Lumivex.Content.DailyBonuses;

/// <summary>The popup of a product day: a chest that opens by itself, and a button that waits for it.</summary>
internal sealed class CalendarChest
{
    private const float Foot = -340;

    /// <summary>The prize is fitted smaller than the chest box's, and makes up for it once it is out.</summary>
    private const float Growth = 1.35f;
    /// <summary>
    /// Both the chest's clip and the celebration's clip count from this moment, so a change shifts
    /// them alike.
    /// </summary>
    private const float Opens = ChestViewImpl.PrizeDelay;
    /// <summary>
    /// This path starts at the chest, and its last part must match the element that the constructor
    /// adds. As a child, the seat multiplies its own growth with any scale of its parent.
    /// </summary>
    private const string Seat = ChestViewImpl.ChestBoxProductParentName + "/Seat";
    private const string ConfettiName = "Confetti";
    private const string ButtonName = "ButtonClaimPrize";

    private static readonly AnimatorController Showing = Curtain.Controller(
        DailyRewardShowTrigger,
        DailyRewardHideTrigger
    );

    /// <summary>
    /// The product is spawned at Opens and starts to grow 0.05 seconds later. The closing clip
    /// starts from Growth and OpenAngle, where opening ends, to avoid a jump, and the prize is gone
    /// at 0.12, before the lid shuts at 0.25.
    /// </summary>
    private static readonly AnimatorController Opening = new(
        State("Closed"),
        OnTrigger(
                ShowChestObject,
                BigChest
                    .Open.Scale(Seat, (Opens + 0.05f, 1), (Opens + 0.4f, Growth, Ease.Out))
                    .Call<DailyBonusMonthAnimationEvents>(Opens, relay => relay.SpawnProductModel())
            )
            .Then("Display"),
        State("Display", BigChest.Display),
        OnTrigger(
            CloseChestObject,
            new Clip()
                .Scale(Seat, (0, Growth), (0.12f, 0, Ease.In))
                .TurnX(ChestRig.Lid, (0.05f, ChestModel.OpenAngle), (0.25f, 0, Ease.In))
        )
    );

    /// <summary>
    /// The button comes at Opens + 0.45, just after the prize reaches full size at Opens + 0.4.
    /// </summary>
    private static readonly AnimatorController Cheering = new(
        State("Waiting"),
        OnTrigger(
            EnableClaimButtonTrigger,
            new Clip()
                .Active(ConfettiName, (0, false), (Opens, true))
                .Active(ButtonName, (0, false), (Opens + 0.45f, true))
        )
    );

    public CalendarChest(string title, string claim)
    {
        Amount = Label("ChestDiamondsText", $"{DiamondsInsteadOfProduct}", 130, 600, 160)
            .At(0, 390)
            .Playing(Motions.PopIn(delay: 0.3f))
            .Inactive();
        Chest = BigChest.Build(ChestModel.Wooden, Opening).With(Amount).Having(new DailyBonusMonthAnimationEvents());
        // The seat has to exist before the opening clip scales it or SpawnPoint looks it up.
        Chest.Transform.RequireChild(ChestViewImpl.ChestBoxProductParentName).SceneObject.With(Element("Seat"));
        ClaimButton = TextButton(ButtonName, claim, Tone.Green).At(0, -680).Beckoning().Inactive();
        Popup = Layer("DailyRewardPopup")
            .With(
                Curtain.Veil(Vault.Backdrop(Tone.Violet, lightAt: Foot + 590)),
                Curtain
                    .Stage()
                    .With(
                        Vault.Podium(900).At(0, Foot),
                        Chest.At(0, Foot),
                        Ribbon("Title", title, Tone.Orange).At(0, 690),
                        Layer("Celebration")
                            .With(Confetti(ConfettiName).Inactive(), ClaimButton)
                            .Having(ClaimButtonAnimator)
                    )
            )
            .Having(new Animator(Showing))
            .Inactive();
    }

    public static Template DiamondSack { get; } = Template.Of(() => Icon("DiamondSack", Icons.DiamondPile, 160));

    public SceneObject Popup { get; }
    public SceneObject Chest { get; }
    public SceneObject Amount { get; }
    public SceneObject ClaimButton { get; }
    /// <summary>
    /// Property initialisers run before the constructor's body, so this is ready when Popup is put
    /// together.
    /// </summary>
    public Animator ClaimButtonAnimator { get; } = new(Cheering);
    public SceneObject SpawnPoint => Chest.Transform.RequireChild(Seat).SceneObject;
}
