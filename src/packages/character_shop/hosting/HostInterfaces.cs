namespace Quorvel.Packages.Shop.Character;

// The shop keeps no catalogue, money or clock of its own: the game that hosts it answers for all of these.

public interface ShopEvents
{
    void Show();
    void Hide();

    /// <summary>The player asked for an unlock that the wallet cannot pay.</summary>
    void CrystalsButtonNotAvailable();
}

public interface ShopDataBase
{
    /// <summary>The price of the group's next unlock.</summary>
    int GetCost(string groupId);

    /// <summary>Whether the product is owned.</summary>
    bool IsProductAvailable(string groupId, int id);

    /// <summary>Whether the product is the one worn of its type.</summary>
    bool IsProductActive(string typeId, int id);

    /// <summary>Also moves the group on to its next price.</summary>
    void SetBoughtProduct(string groupId, int id);

    void SetActiveProduct(string typeId, int id);
}

public interface ShopViewConfiguration
{
    /// <summary>Each tab's products in display order. Read once, when the shop is created.</summary>
    IReadOnlyDictionary<ShopTab, IReadOnlyList<ProductStructure>> ProductsByTab { get; }
}

/// <summary>The shop knows no level or score, and passes 0 for them.</summary>
public interface ShopAnalytics
{
    void ShopClicked();
    void ShopOpened(int level);
    void ShopClosed(int score);
    void UnlockRandomClicked(string item, int price, string groupId, string type);
    void GetMoreCrystalsClicked();
    void MoreCrystalsReceived(int amount);
    void NewItemApplied(int level, string itemId);
}

public interface ShopAds
{
    /// <summary>Runs the action when the reward is granted: at once, later or never.</summary>
    void OnRewardedClicked(string adPlacement, Action action);

    bool IsRewardedReady();
}

public interface ShopRoutine
{
    void StopRoutine(IEnumerator<Wait> routine);

    /// <summary>Runs the first step at once.</summary>
    void SendRoutine(IEnumerator<Wait> routine);
}

public interface ShopWallet
{
    /// <summary>Spends <paramref name="delta"/>.</summary>
    void OnCrystalsAmountChanged(int delta);

    bool IsPurchaseAvailable(string groupId);
}

public interface ShopLocalization
{
    string UnlockRandom { get; }
}
