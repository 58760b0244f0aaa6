/*
 * Plays the game around the character shop for tests: one object fills all eight roles that the
 * factory asks for and keeps its state in memory. The shop reads products, ownership and prices
 * from it, and calls back with purchases, choices and clicks. Tests set Money, Owned and Worn, put
 * the object on a canvas, call CreateShop, and afterwards read the same state and Reports.
 */
using Quorvel.Packages.Shop.Character;

namespace Lumivex.Tests.Packages.Shop;

/// <summary>A game in miniature. A group's price is 100 for each letter of its name, and doubles with each unlock.</summary>
internal sealed class FakeShopHost(params ProductStructure[][] tabs)
    : Component,
        ShopEvents,
        ShopDataBase,
        ShopViewConfiguration,
        ShopAnalytics,
        ShopAds,
        ShopRoutine,
        ShopWallet,
        ShopLocalization
{
    private readonly List<string> _unlockedGroups = [];

    public int Money { get; set; }
    public HashSet<int> Owned { get; init; } = [];
    public Dictionary<string, int> Worn { get; init; } = [];
    public List<string> Reports { get; } = [];

    /// <summary>The reward of the advertisement that is playing.</summary>
    public Action? Reward { get; private set; }

    public string UnlockRandom => "UNLOCK";

    /// <summary>
    /// Keys come from position, so the first array becomes tab 0; with no arrays the dictionary is
    /// empty.
    /// </summary>
    public IReadOnlyDictionary<ShopTab, IReadOnlyList<ProductStructure>> ProductsByTab =>
        tabs.Index().ToDictionary(tab => (ShopTab)tab.Index, IReadOnlyList<ProductStructure> (tab) => tab.Item);

    public CharacterShop CreateShop(ShopConfigurationAsset asset) =>
        ShopFactory.CreateShop(Transform, asset, this, this, this, this, this, this, this, this, siblingIndex: 0);

    public void Show() => Reports.Add("show");

    public void Hide() => Reports.Add("hide");

    public void CrystalsButtonNotAvailable() => Reports.Add("too poor");

    /// <summary>
    /// Only SetBoughtProduct raises the count, so products owned from the start leave the price
    /// alone: "ab" costs 200, then 200 &lt;&lt; 1 = 400 after one unlock.
    /// </summary>
    public int GetCost(string groupId) => (100 * groupId.Length) << _unlockedGroups.Count(groupId.Equals);

    public bool IsProductAvailable(string groupId, int id) => Owned.Contains(id);

    /// <summary>
    /// Compares the whole pair, so a type with nothing worn gives false instead of throwing.
    /// </summary>
    public bool IsProductActive(string typeId, int id) => Worn.Contains(new(typeId, id));

    public void SetBoughtProduct(string groupId, int id)
    {
        Owned.Add(id);
        _unlockedGroups.Add(groupId);
    }

    public void SetActiveProduct(string typeId, int id) => Worn[typeId] = id;

    public void ShopClicked() { }

    public void ShopOpened(int level) { }

    public void ShopClosed(int score) { }

    public void UnlockRandomClicked(string item, int price, string groupId, string type) =>
        Reports.Add($"{type} {price}");

    public void GetMoreCrystalsClicked() { }

    public void MoreCrystalsReceived(int amount) { }

    public void NewItemApplied(int level, string itemId) { }

    /// <summary>
    /// Holds the action back until a test invokes Reward.
    /// </summary>
    public void OnRewardedClicked(string adPlacement, Action action) => Reward = action;

    public bool IsRewardedReady() => true;

    public void SendRoutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    /// <summary>
    /// A positive delta is a cost: 1000 with a delta of 300 leaves 700.
    /// </summary>
    public void OnCrystalsAmountChanged(int delta) => Money -= delta;

    public bool IsPurchaseAvailable(string groupId) => Money >= GetCost(groupId);
}
