/*
 * Builds the character shop from the services that the game supplies for it. Create hands them to
 * the package's ShopFactory by position, with the parent and configuration from the settings first
 * and the sibling index last.
 */
using Quorvel.Packages.Shop.Character;

namespace Quorvel.Games.Lumivex.Runtime.CharacterShopNamespace;

public sealed class CharacterShopFactory(
    CharacterShopSettings settings,
    ShopEvents events,
    ShopDataBase database,
    ShopViewConfiguration viewConfiguration,
    ShopAnalytics analytics,
    ShopAds ads,
    ShopRoutine routine,
    ShopWallet wallet,
    ShopLocalization localization
) : ServiceFactory<CharacterShop>
{
    public CharacterShop Create() =>
        ShopFactory.CreateShop(
            settings.ParentTransform,
            settings.ConfigurationAsset,
            events,
            database,
            viewConfiguration,
            analytics,
            ads,
            routine,
            wallet,
            localization,
            settings.SiblingIndex
        );
}
