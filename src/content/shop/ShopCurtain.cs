using Quorvel.Packages.Shop.Character.Internal;
using static Quorvel.Packages.Shop.Character.ShopConstants;

namespace Quorvel.Games.Lumivex.Content.Shop;

/// <summary>The shop drops in behind a closed curtain, which then parts; it leaves the same way.</summary>
internal static class ShopCurtain
{
    private const string ContainerName = "ShopContainer";
    private const string Shield = "Shield";
    private const string Room = ContainerName + "/Room";
    private const string Cloth = ContainerName + "/Cloth";
    private const float HalfWidth = Screen.Width / 2f;
    private const float Hem = 40;
    private const float Dropped = 0.24f;
    private const float Parted = Dropped + 0.42f;
    private const float Drawn = 0.16f;
    private const float Raised = Drawn + 0.28f;

    // The room is not drawn while the cloth hides it. That spares the frames in which the level shows too, and
    // leaves the loading of the room's pictures to the one moment when nothing moves.
    private static readonly Clip Opening = new Clip()
        .MoveY(ContainerName, (0, Screen.Height + Hem), (Dropped, 0, Ease.Out))
        .Alpha(Room, (0, 0), (Dropped, 1, Ease.Step))
        .Active(Shield, (0, true), (Parted, false))
        .Active(Cloth, (0, true), (Parted, false))
        .With(Halves(Dropped, 0, Parted, HalfWidth, Ease.InOut))
        .Call<ShopAnimationsEvents>(Parted, events => events.DisableMaskComponent());

    // The shelf is emptied at the click, so the cloth starts at full speed.
    private static readonly Clip Closing = new Clip()
        .MoveY(ContainerName, (Drawn, 0), (Raised, Screen.Height + Hem, Ease.In))
        .Active(Shield, (0, true), (Raised, false))
        .Active(Cloth, (0, true))
        .Alpha(Room, (0, 1), (Drawn, 0, Ease.Step))
        .With(Halves(0, HalfWidth, Drawn, 0, Ease.Out))
        .Call<ShopAnimationsEvents>(Raised, events => events.EnableMaskComponent());

    private static readonly AnimatorController Moves = new(
        State("Away"),
        OnTrigger(ShopCurtainEnabledTrigger, Opening),
        OnTrigger(ShopCurtainDisabledTrigger, Closing)
    );

    public static SceneObject Around(out SceneObject container, params SceneObject[] room) =>
        Element("ShopCurtain", new Animator(Moves), new ShopAnimationsEvents())
            .Stretched()
            .With(
                Element(ContainerName, new Mask())
                    .Stretched(marginY: -Hem)
                    .Inactive()
                    .With(
                        Element("Room", new Fade()).Stretched(marginY: Hem).With(room),
                        Element("Cloth").Stretched().With(Half("Left", -1), Half("Right", 1))
                    )
                    .As(out container),
                // While the curtain moves, neither the shop nor the start screen under it takes a click.
                Element(Shield, new Image { Color = default, BlocksPointer = true }).Stretched().Inactive()
            );

    private static SceneObject Half(string name, int side) =>
        Picture(name, ShopSprites.Curtain, HalfWidth, Screen.Height + Hem)
            .Pivoted(Anchor.Bottom)
            .Anchored(Anchor.Bottom, side * HalfWidth / 2, 0);

    private static Clip Halves(float start, float gapAtStart, float end, float gapAtEnd, Ease ease) =>
        new Clip()
            .MoveX(Cloth + "/Left", (start, -gapAtStart), (end, -gapAtEnd, ease))
            .MoveX(Cloth + "/Right", (start, gapAtStart), (end, gapAtEnd, ease));
}
