/*
 * Keeps the time of the last reward click in the preference store, so that
 * ShopRewardButtonTimerImpl can resume its cooldown.
 */
namespace Quorvel.Packages.Shop.Character.Internal;

internal interface ShopProperties
{
    /// <summary>Unix time in whole seconds.</summary>
    string LastRewardUnlockButtonClick { get; set; }
}

internal sealed class ShopPropertiesImpl(PreferenceStore store) : ShopProperties
{
    private const string LastRewardUnlockButtonClickField = "LastRewardUnlockButtonClick";

    public string LastRewardUnlockButtonClick
    {
        // With nothing stored, "0" reads as the start of 1970, so the cooldown counts as over.
        get => store.GetString(LastRewardUnlockButtonClickField, "0");
        set
        {
            store.SetString(LastRewardUnlockButtonClickField, value);
            store.Save();
        }
    }
}
