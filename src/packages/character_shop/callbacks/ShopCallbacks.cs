/*
 * Joins the screen's input to the code that acts on it. The constructor subscribes to the exit,
 * reward and crystals buttons, whose clicks are passed on to actions that the owner assigns. The
 * animation events of the curtain and the seat arrive through ShopAnimationsEvents and change the
 * mask, the container or the seat's model.
 */
using System.Globalization;
using Quorvel.Packages.Shop.Character.Internal.Animations;

namespace Quorvel.Packages.Shop.Character.Internal;

/// <summary>Where the screen's clicks and animation events arrive.</summary>
internal interface ShopCallbacks
{
    /// <summary>
    /// The actions are read at the moment of the click, so they can be assigned after construction;
    /// while one is null, its click starts nothing.
    /// </summary>
    Action? ShopClosedButtonClickedAction { get; set; }
    Action? RewardButtonClickedAction { get; set; }
    Action? CrystalsButtonClickedAction { get; set; }

    void DisabledMask();
    void EnabledMask();
    void UnlockRewardButtonClick();
    void UpdateSceneModel();
    void UpdateCrystalsButtonPriceText(int newValue);
}

internal sealed class ShopCallbacksImpl : ShopCallbacks
{
    private const float WaitTimeForUnlockButton = 1;

    private readonly ShopReferenceHolder _holder;
    private readonly ShopScenePresenter _scene;
    private readonly ShopRoutine _routines;
    private readonly Button _crystalsButton;

    public ShopCallbacksImpl(ShopReferenceHolder holder, ShopScenePresenter scene, ShopRoutine routines)
    {
        (_holder, _scene, _routines) = (holder, scene, routines);
        ShopUtils.RequireComponent<Button>(holder.ShopExitButton).OnClick += ExitButtonClick;
        ShopUtils.RequireComponent<Button>(holder.ShopUnlockRewardButton).OnClick += UnlockRewardButtonClick;
        _crystalsButton = ShopUtils.RequireComponent<Button>(holder.ShopUnlockCrystalsButton);
        _crystalsButton.OnClick += UnlockCrystalsButtonClick;
    }

    public Action? ShopClosedButtonClickedAction { get; set; }
    public Action? RewardButtonClickedAction { get; set; }
    public Action? CrystalsButtonClickedAction { get; set; }

    private Mask Mask => ShopUtils.RequireComponent<Mask>(_holder.ShopContainer);

    public void DisabledMask()
    {
        Mask.Enabled = false;
        _scene.ShowModel();
    }

    public void EnabledMask()
    {
        // The mask is switched back on before the container goes inactive, so the next opening
        // starts masked and stays so until DisabledMask runs.
        Mask.Enabled = true;
        _holder.ShopContainer.SetActive(false);
    }

    public void UnlockRewardButtonClick() => RewardButtonClickedAction?.Invoke();

    public void UpdateSceneModel() => _scene.UpdateSceneModelCallback();

    /// <summary>
    /// The invariant culture keeps the text independent of the device's settings.
    /// </summary>
    public void UpdateCrystalsButtonPriceText(int newValue) =>
        _holder.ShopUnlockCrystalsButtonPrice.Text = newValue.ToString(CultureInfo.InvariantCulture);

    private void ExitButtonClick() => ShopClosedButtonClickedAction?.Invoke();

    private void UnlockCrystalsButtonClick()
    {
        // The purchase runs before the pause, because it may itself change whether the button is
        // interactable, and the pause has to remember the state that results.
        CrystalsButtonClickedAction?.Invoke();
        _routines.SendRoutine(PauseCrystalsButton());
    }

    // So that a double click does not buy twice.
    private IEnumerator<Wait> PauseCrystalsButton()
    {
        var wasInteractable = _crystalsButton.Interactable;
        _crystalsButton.Interactable = false;
        yield return Wait.Seconds(WaitTimeForUnlockButton);
        // Restores the remembered state instead of plain true. If the purchase left too few
        // crystals for the next one, the button was already off when the pause began, and it stays
        // off after the second has passed.
        _crystalsButton.Interactable = wasInteractable;
    }
}
