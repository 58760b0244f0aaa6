/*
 * Combines two signals into the look of the reward button: whether the cooldown is over, from
 * ShopRewardButtonTimer, and whether an ad can be shown, from ShopAdsAvailability. The constructor
 * subscribes to both, and each handler stores its flag and redraws what depends on it. A click
 * goes straight to the timer, which restarts the cooldown and reports back through the same event.
 */
namespace Quorvel.Packages.Shop.Character.Internal;

/// <summary>Keeps the reward button in step with the cooldown and with the offer.</summary>
internal interface ShopRewardButtonState
{
    void AddButtonListeners();
    void RemoveButtonListeners();
}

internal sealed class ShopRewardButtonStateImpl : ShopRewardButtonState
{
    private readonly Button _rewardButton;
    private readonly UiText _timerText;
    private readonly UiText _unlockRandomText;
    private readonly SceneObject _loadingSpriteSceneObject;
    private readonly ShopRewardButtonTimer _timer;
    /// <summary>
    /// Both flags start false, so the first report from either source cannot enable the button
    /// alone.
    /// </summary>
    private bool _isTimerFinished;
    private bool _isAdsAvailability;

    public ShopRewardButtonStateImpl(
        ShopReferenceHolder holder,
        ShopAdsAvailability availability,
        ShopRewardButtonTimer timer
    )
    {
        _rewardButton = ShopUtils.RequireComponent<Button>(holder.ShopUnlockRewardButton);
        _timerText = ShopUtils.RequireComponent<UiText>(holder.ShopUnlockRewardTimerText);
        _unlockRandomText = ShopUtils.RequireComponent<UiText>(holder.ShopUnlockRewardText);
        _loadingSpriteSceneObject = holder.ShopUnlockRewardLoading;
        _timer = timer;
        timer.OnRewardTimerFinished += TimerReady;
        availability.OnAvailabilityChanged += AdsAvailability;
    }

    public void AddButtonListeners() => _rewardButton.OnClick += _timer.RewardButtonOnClick;

    public void RemoveButtonListeners() => _rewardButton.OnClick -= _timer.RewardButtonOnClick;

    private void TimerReady(bool state)
    {
        _isTimerFinished = state;
        UpdateRewardButtonState();
    }

    private void AdsAvailability(bool state)
    {
        _isAdsAvailability = state;
        UpdateRewardButtonAds();
    }

    private void UpdateRewardButtonState()
    {
        // The timer updates TimerString before it raises its event, so the text is current here.
        _timerText.Text = _timer.TimerString;
        _timerText.Enabled = !_isTimerFinished;
        _unlockRandomText.Enabled = _isTimerFinished;
        UpdateRewardButtonAds();
    }

    /// <summary>
    /// The loading sprite follows the ads alone: with an ad ready during the cooldown, it is hidden
    /// though the button stays disabled.
    /// </summary>
    private void UpdateRewardButtonAds()
    {
        _loadingSpriteSceneObject.SetActive(!_isAdsAvailability);
        _rewardButton.Interactable = _isTimerFinished && _isAdsAvailability;
    }
}
