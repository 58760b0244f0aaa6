using Quorvel.Games.Lumivex.Runtime.CharacterShopNamespace;
using Quorvel.Games.Lumivex.Runtime.Core;
using Quorvel.Games.Lumivex.Runtime.UI;
using Quorvel.Packages.Shop.Character;

namespace Quorvel.Games.Lumivex.Content.Shop;

public static class ShopContent
{
    /// <summary>Bodies are all that a runner wears, so they are the game's only tab.</summary>
    public static ShopTabConfiguration Bodies { get; } =
        new()
        {
            GroupId = UnitCustomizationControllerImpl.BodyGroupID,
            Sprite = Icons.Shirt,
            ShopSceneModelTransform = new(Vector3.Zero, Vector3.Zero, new(ShopStage.FigureScale)),
            ShopProductPreviewTransform = new(Vector3.Zero, new(0, -15, 0)),
            MultipleObjects = true,
            MeshMultiplier = 226,
        };

    /// <summary>The shop goes just under the HUD, whose diamond counter stays in view.</summary>
    public static CharacterShopSettings Settings(ScreensSettings screens) =>
        new(screens.QuorvelScreenTransform, screens.ReusableUIScreenObject.Transform.SiblingIndex, AssetWith(Bodies));

    public static ShopConfigurationAsset AssetWith(params ShopTabConfiguration[] tabs) =>
        new()
        {
            CharacterShopTemplate = Template.Of(() => ShopLayout.Build(tabs)),
            TabsData = tabs,
            ShopSpritesConfiguration = new(ShopSprites.Mystery),
            ShopParticlesConfiguration = new(ShopStage.Aura, ShopStage.SwapBurst),
        };
}
