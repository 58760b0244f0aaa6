using Quorvel.Packages.Shop.Character.Internal;
using static Quorvel.Games.Lumivex.Content.Ui.Kit;
using static Quorvel.Packages.Shop.Character.ShopConstants;

namespace Quorvel.Games.Lumivex.Content.Shop;

/// <summary>The shop drops in behind a closed curtain, which then parts; it leaves the same way.</summary>
internal static class ShopCurtain
{
    private const string ContainerName = "ShopContainer";
    private const string Shield = "Shield";
    private const string Cloth = ContainerName + "/Cloth";
    private const float HalfWidth = Screen.Width / 2f;
    private const float Hem = 40;
    private const float Dropped = 0.24f;
    private const float Parted = Dropped + 0.42f;
    private const float Drawn = 0.2f;
    private const float Raised = Drawn + 0.28f;

    private static readonly Clip Opening = new Clip()
        .MoveY(ContainerName, (0, Screen.Height), (Dropped, 0, Ease.Out))
        .Active(Shield, (0, true), (Parted, false))
        .Active(Cloth, (0, true), (Parted, false))
        .With(Halves(Dropped, 0, Parted, HalfWidth))
        .Call<ShopAnimationsEvents>(Parted, events => events.DisableMaskComponent());

    private static readonly Clip Closing = new Clip()
        .MoveY(ContainerName, (Drawn, 0), (Raised, Screen.Height + Hem, Ease.In))
        .Active(Shield, (0, true), (Raised, false))
        .Active(Cloth, (0, true))
        .With(Halves(0, HalfWidth, Drawn, 0))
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
                    .Stretched()
                    .Inactive()
                    .With([.. room, Element("Cloth").Stretched().With(Half("Left", -1), Half("Right", 1))])
                    .As(out container),
                // While the curtain moves, neither the shop nor the start screen under it takes a click.
                Element(Shield, new Image { Color = default, BlocksPointer = true }).Stretched().Inactive()
            );

    private static SceneObject Half(string name, int side) =>
        Picture(name, ShopSprites.Curtain, HalfWidth, Screen.Height + Hem)
            .Pivoted(Anchor.Bottom)
            .Anchored(Anchor.Bottom, side * HalfWidth / 2, -Hem);

    private static Clip Halves(float start, float gapAtStart, float end, float gapAtEnd) =>
        new Clip()
            .MoveX(Cloth + "/Left", (start, -gapAtStart), (end, -gapAtEnd, Ease.InOut))
            .MoveX(Cloth + "/Right", (start, gapAtStart), (end, gapAtEnd, Ease.InOut));
}
