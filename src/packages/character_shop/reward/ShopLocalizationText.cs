/*
 * Writes the host's UnlockRandom caption on both unlock buttons. The text components are looked up
 * once, at construction, so the holder's objects must carry them by then; calling Localization
 * again rereads the caption.
 */
namespace Quorvel.Packages.Shop.Character.Internal;

/// <summary>The captions of the two unlock buttons.</summary>
internal interface ShopLocalizationText
{
    void Localization();
}

internal sealed class ShopTextLocalizationImpl(ShopLocalization localization, ShopReferenceHolder holder)
    : ShopLocalizationText
{
    private readonly UiText _unlockRandomRewardText = ShopUtils.RequireComponent<UiText>(holder.ShopUnlockRewardText);
    private readonly UiText _unlockRandomCrystalsText = ShopUtils.RequireComponent<UiText>(
        holder.ShopUnlockCrystalsButtonText
    );

    public void Localization() =>
        _unlockRandomRewardText.Text = _unlockRandomCrystalsText.Text = localization.UnlockRandom;
}
