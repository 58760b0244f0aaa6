/*
 * Reads and writes the store's saved state in the preference store, which is looked up on the
 * current host at each call. A key is an id, usually with an item number, followed by a fixed
 * suffix, so callers must pass the same ids when saving and loading. Ownership is kept by group,
 * while the item in use is kept by type. Nothing is cached here, so a read goes to the store each
 * time.
 */
namespace Packages.Scripts.Runtime.Products;

/// <summary>Names the catalogue's saved keys.</summary>
public static class ShopWrapper
{
    /// <summary>
    /// The suffix ends the key: group "hats" and item 3 give "hats3Bought". Changing a suffix cuts
    /// off the values already saved under it.
    /// </summary>
    private const string BoughtMarkSymbol = "Bought";
    private const string ActiveMarkSymbol = "Active";
    private const string GroupCostStepSymbol = "CostStep";
    private const string GroupStartCostSymbol = "StartCost";
    private const string GroupMaxCostSymbol = "MaxCost";
    private const string FirstTimeKey = "FirstTimeShopOpened";
    private const string DiamondsButtonKey = "GetDiamondsButton";

    private static PreferenceStore Store => Host.Current.Preferences;

    public static void SetPurchaseStatus(string groupId, int id, bool value) =>
        Store.SetFlag(groupId + id + BoughtMarkSymbol, value);

    public static bool GetPurchaseStatus(string groupId, int id) => Store.GetFlag(groupId + id + BoughtMarkSymbol);

    public static void SetActiveStatus(string typeId, int id, bool value) =>
        Store.SetFlag(typeId + id + ActiveMarkSymbol, value);

    public static bool GetActiveStatus(string typeId, int id) => Store.GetFlag(typeId + id + ActiveMarkSymbol);

    public static void SetGroupCostStep(string groupId, int value) =>
        Store.SetInt(groupId + GroupCostStepSymbol, value);

    /// <summary>
    /// Shares its key with GetCostStep but gives 1 when no step was saved.
    /// </summary>
    public static int GetGroupCostCurrentStep(string groupId) => Store.GetInt(groupId + GroupCostStepSymbol, 1);

    public static int GetCostStep(string groupId) => Store.GetInt(groupId + GroupCostStepSymbol);

    public static void SetGroupMaxCost(string groupId, int value) => Store.SetInt(groupId + GroupMaxCostSymbol, value);

    public static void SetGroupStartCost(string groupId, int value) =>
        Store.SetInt(groupId + GroupStartCostSymbol, value);

    public static int GetCostMax(string groupId) => Store.GetInt(groupId + GroupMaxCostSymbol);

    public static void SetShelfPosition(Vector2 pos, int shelfId)
    {
        Store.SetFloat($"{shelfId}x", pos.X);
        Store.SetFloat($"{shelfId}y", pos.Y);
    }

    public static Vector2 GetShelfPosition(int shelfId) =>
        new(Store.GetFloat($"{shelfId}x"), Store.GetFloat($"{shelfId}y"));

    /// <summary>
    /// A missing flag counts as true, and SetFirstTimeShopOpened stores false, so the answer stays
    /// true until that call.
    /// </summary>
    public static bool FirstTimeShopOpened() => Store.GetFlag(FirstTimeKey, fallback: true);

    public static void SetFirstTimeShopOpened() => Store.SetFlag(FirstTimeKey, false);

    public static void SetGetDiamondsButtonClicksNumber() =>
        Store.SetInt(DiamondsButtonKey, GetGetDiamondsButtonClicksNumber() + 1);

    public static int GetGetDiamondsButtonClicksNumber() => Store.GetInt(DiamondsButtonKey);
}
