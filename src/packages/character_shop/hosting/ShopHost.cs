namespace Quorvel.Packages.Shop.Character;

/// <summary>All that the game lends to the shop, handed round as one.</summary>
internal sealed record ShopHost(
    ShopEvents Events,
    ShopDataBase DataBase,
    ShopViewConfiguration ViewConfiguration,
    ShopAnalytics Analytics,
    ShopAds Ads,
    ShopRoutine Routine,
    ShopWallet Wallet,
    ShopLocalization Localization
);
