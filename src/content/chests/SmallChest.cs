using Packages.Scripts.Runtime.Screens.ChestRoom;

namespace Quorvel.Games.Lumivex.Content.Chests;

/// <summary>One cell of the chest room. Its chest gives way to the prize at the flash.</summary>
public static class SmallChest
{
    public const float CellWidth = 256;
    public const float CellHeight = 216;

    /// <summary>Seconds from the click until the chest pays.</summary>
    public const float PaysAfter = 0.65f;

    private const float Width = 158;
    private const float OutlineWidth = 8;
    private const string Idle = "Idle";

    private static readonly Clip Appear = Motions
        .PopIn()
        .Call<ChestRoomAnimationEventsComponent>(0, relay => relay.PlayShowSmallChest());

    private static readonly Clip Peek = new Clip().TurnX(
        ChestRig.Lid,
        (0.1f, 0),
        (0.3f, 10, Ease.Out),
        (0.5f, 0, Ease.In)
    );

    private static readonly Clip Open = ChestRig
        .Opening(flashAt: PaysAfter)
        .Scale("", (0, 1))
        .Active(ChestRig.Stand, (0, true), (PaysAfter, false))
        .Active(ChestRig.Shadow, (0, true), (PaysAfter, false));

    // The room asks for a move twice a second, even of an open chest. Only one at rest obliges, and the moves differ
    // in length so that nine chests do not keep time.
    private static readonly AnimatorController Controller = new(
        State("Appear", Appear).Then(Idle),
        State(Idle),
        Move(SmallChestViewImpl.MoveTrigger1, ChestRig.Hop(at: 0.2f, height: 14).Lasting(1.9f)),
        Move(SmallChestViewImpl.MoveTrigger2, ChestRig.Rattle(at: 0.7f).Lasting(2.4f)),
        Move(SmallChestViewImpl.MoveTrigger3, Peek.Lasting(1.4f)),
        OnTrigger(SmallChestViewImpl.OpenTrigger, Open).FadingIn(0.08f)
    );

    public static SceneObject Build(string name) =>
        Picture(name, Sprites.Rounded, CellWidth + OutlineWidth, CellHeight + OutlineWidth)
            .With(
                Card("Card", Tone.Blue, CellWidth, CellHeight),
                Card("PanelProduct", Tone.Violet, CellWidth, CellHeight)
                    .With(Rays("Rays", CellHeight, Color.White))
                    .Inactive()
                    .As(out var product),
                Element("ChestObject")
                    .With(ChestRig.Parts(ChestModel.Wooden, Width))
                    .At(0, -56)
                    .Having(new Animator(Controller), new ChestRoomAnimationEventsComponent())
                    .Inactive()
                    .As(out var chest),
                Icon("AdsImage", Icons.Play, 72).Anchored(Anchor.TopRight, -40, -40).Inactive().As(out var mark)
            )
            .Having(
                new Button { GreysOut = false },
                new SmallChestReferenceHolderComponent
                {
                    PanelProduct = product,
                    ChestObject = chest,
                    AdsImage = mark,
                }
            );

    private static AnimatorState Move(string trigger, Clip clip) => OnTrigger(trigger, clip).OnlyFrom(Idle).Then(Idle);
}
