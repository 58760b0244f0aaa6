using Quorvel.Packages.Shop.Character;

namespace Quorvel.Games.Lumivex.Runtime.CharacterShopNamespace;

/// <summary>The game shows no advertisements: the reward is a gift, limited only by the shop's cooldown.</summary>
public sealed class CharacterShopAds : ShopAds
{
    public void OnRewardedClicked(string adPlacement, Action action) => action();

    public bool IsRewardedReady() => true;
}
