/*
 * Builds a shop screen under the given parent, places it among its siblings, and wraps it in a
 * CharacterShopImpl together with the configuration and the host's services bundled into one
 * object.
 */
namespace Quorvel.Packages.Shop.Character;

public static class ShopFactory
{
    /// <summary>
    /// Nothing is cached: a second call instantiates a second screen with its own shop. The caller
    /// picks the parent and the sibling index, which decides where the screen stands among that
    /// parent's children.
    /// </summary>
    public static CharacterShop CreateShop(
        Transform parentTransform,
        ShopConfigurationAsset shopConfigurationAsset,
        ShopEvents shopEvents,
        ShopDataBase shopDataBase,
        ShopViewConfiguration shopViewConfiguration,
        ShopAnalytics shopAnalytics,
        ShopAds shopAds,
        ShopRoutine shopRoutine,
        ShopWallet shopWallet,
        ShopLocalization shopLocalization,
        int siblingIndex
    )
    {
        var screen = shopConfigurationAsset.CharacterShopTemplate.Instantiate(parentTransform);
        screen.Transform.SiblingIndex = siblingIndex;
        return new CharacterShopImpl(
            shopConfigurationAsset,
            ShopUtils.RequireComponent<ShopReferenceHolder>(screen),
            new(
                shopEvents,
                shopDataBase,
                shopViewConfiguration,
                shopAnalytics,
                shopAds,
                shopRoutine,
                shopWallet,
                shopLocalization
            )
        );
    }
}
