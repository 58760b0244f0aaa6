/*
 * Runs the popup's chest from opening to closing. Show clears the last prize and starts the
 * opening clip, whose event leads through the view to Reveal, which puts in the prize. Hide only
 * starts the closing animations; the prize stays until the next Show.
 */
using static Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace.DailyBonusMonthConstants;

namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

/// <summary>The chest that opens on a product day.</summary>
internal sealed class RewardPopup(DailyBonusMonthReferencesHolder holder, DailyBonusMonthView view)
{
    private readonly Animator _animator = holder.DailyRewardPopup.RequireComponent<Animator>();
    private readonly Animator _chest = holder.DailyRewardPopupChest.RequireComponent<Animator>();
    private SceneObject? _prize;

    public void Show()
    {
        holder.DailyRewardPopup.SetActive(true);
        _animator.SetTrigger(DailyRewardShowTrigger);
        _prize?.Destroy();
        _prize = null;
        holder.ChestDiamondsText.SetActive(false);
        // The clip's event does nothing without a view, so this comes before the trigger that
        // starts the clip.
        _chest.RequireComponent<DailyBonusMonthAnimationEvents>().InjectDependencies(view);
        _chest.SetTrigger(ShowChestObject);
        holder.DailyRewardPopupClaimButtonAnimator.SetTrigger(EnableClaimButtonTrigger);
    }

    public void Hide()
    {
        _animator.SetTrigger(DailyRewardHideTrigger);
        _chest.SetTrigger(CloseChestObject);
    }

    /// <summary>Without a product the chest holds diamonds.</summary>
    public void Reveal(Product? product)
    {
        var template = product?.Object3D ?? holder.DiamondPrizeTemplate;
        _prize = template.Instantiate(holder.DailyRewardPopupProductSpawnPoint.Transform);
        // Diamonds skip the posing and fitting below, which apply to products alone.
        if (product is null)
        {
            holder.ChestDiamondsText.SetActive(true);
            return;
        }
        // The pose is set before the fitting, which leaves a model without a mesh untouched and so
        // keeps these values.
        _prize.Transform.LocalPosition = holder.PopupPrizePosition;
        _prize.Transform.LocalRotation = Quaternion.Euler(holder.PopupPrizeRotation);
        _prize.Transform.LocalScale = holder.PopupPrizeScale;
        DailyBonusMonthObjectTransform.TransformProductSceneObject(_prize, product);
    }
}
