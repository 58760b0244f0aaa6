/*
 * Translates the shop's analytics calls into the game's own, using the saved level and balance.
 * Some arguments are dropped, such as the level and the score that the shop passes in.
 */
using Quorvel.Games.Lumivex.Runtime.Analytics;
using Quorvel.Packages.Shop.Character;

namespace Quorvel.Games.Lumivex.Runtime.CharacterShopNamespace;

/// <summary>Fills in the level and the balance, which the shop does not know.</summary>
public sealed class CharacterShopAnalytics(LumivexAnalytics analytics, GameProperties saved) : ShopAnalytics
{
    /// <summary>
    /// Saved level 0 is reported as 1.
    /// </summary>
    private int LevelNumber => saved.Level + 1;

    public void ShopClicked() => analytics.ShopClicked();

    public void ShopOpened(int level) => analytics.ShopOpened(LevelNumber, saved.Amount);

    public void ShopClosed(int score) => analytics.ShopClosed(saved.Amount);

    public void UnlockRandomClicked(string item, int price, string groupId, string type) =>
        analytics.UnlockClicked(item, price, type);

    /// <summary>
    /// Empty because the contract demands the method; nothing is reported.
    /// </summary>
    public void GetMoreCrystalsClicked() { }

    public void MoreCrystalsReceived(int amount) { }

    public void NewItemApplied(int level, string itemId) => analytics.NewItemApplied(LevelNumber, itemId);
}
