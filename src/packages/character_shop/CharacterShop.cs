/*
 * Builds the parts of the character shop and opens and closes them as a whole. The constructor
 * wires the parts together once, and they are reused each time the shop opens. Show prepares the
 * scene, starts the timer and availability tracking and connects the purchase buttons; Hide undoes
 * this and reports the closing. The _isOpen flag makes a repeated Show or Hide do nothing.
 */
using Quorvel.Packages.Shop.Character.Internal;
using Quorvel.Packages.Shop.Character.Internal.Animations;
using Quorvel.Packages.Shop.Character.Internal.ShopContent;

namespace Quorvel.Packages.Shop.Character;

public interface CharacterShop
{
    void Show();
    void Hide();
}

internal sealed class CharacterShopImpl : CharacterShop
{
    private readonly ShopReferenceHolder _holder;
    private readonly ShopHost _host;
    private readonly ShopLocalizationText _captions;
    private readonly ShopAdsAvailability _availability;
    private readonly ShopRewardButtonTimer _timer;
    private readonly ShopRewardButtonState _rewardButton;
    private readonly ShopAnimator _animator;
    private readonly ShopScenePresenter _scene;
    private readonly ShopCallbacks _callbacks;
    private readonly ShopContentPresenter _content;
    private readonly ShopTabs _tabs;

    // The buttons that open and close the shop stay in reach while the curtain moves.
    private bool _isOpen;

    /// <summary>
    /// The order matters, since each part takes ones made before it: the reward button needs the
    /// availability and the timer, and the content needs the scene, callbacks and animator.
    /// </summary>
    public CharacterShopImpl(ShopConfigurationAsset asset, ShopReferenceHolder holder, ShopHost host)
    {
        (_holder, _host) = (holder, host);
        _captions = new ShopTextLocalizationImpl(host.Localization, holder);
        _availability = new ShopAdsAvailabilityImpl(host.Routine, host.Ads, Host.Current.Device);
        _timer = new ShopRewardButtonTimerImpl(
            new ShopPropertiesImpl(Host.Current.Preferences),
            host.Routine,
            Host.Current.Clock
        );
        _rewardButton = new ShopRewardButtonStateImpl(holder, _availability, _timer);
        _animator = new ShopAnimatorImpl(holder, host.Routine);
        _scene = new ShopScenePresenterImpl(asset, holder, _animator);
        _callbacks = new ShopCallbacksImpl(holder, _scene, host.Routine);
        _content = new ShopContentPresenterImpl(new(asset, holder, host, _scene, _callbacks, _animator));
        _tabs = new ShopTabsImpl(holder, _content, _animator);
        // Connected once for the life of the shop, unlike the two purchase handlers, which Show
        // adds and Hide clears.
        _callbacks.ShopClosedButtonClickedAction += Hide;
    }

    public void Show()
    {
        if (_isOpen)
            return;
        // Set before the work starts, so a second press during the opening is ignored.
        _isOpen = true;
        _holder.ShopContainer.SetActive(true);
        // The curtain and the model seat get their callbacks before the curtain is enabled, so
        // that their animation events have a receiver.
        ShopUtils.RequireComponent<ShopAnimationsEvents>(_holder.ShopCurtain).InjectDependencies(_callbacks);
        ShopUtils.RequireComponent<ShopAnimationsEvents>(_holder.ShopSceneModelSeat).InjectDependencies(_callbacks);
        _animator.EnableCurtain();
        _tabs.InitialTabsValues();
        _scene.CreateIdleParticles();

        _availability.OnShopOpened();
        _timer.OnShopOpened();
        _captions.Localization();
        _rewardButton.AddButtonListeners();
        // Added at each opening; if Hide did not clear them, a second opening would unlock two
        // products for one click.
        _callbacks.RewardButtonClickedAction += _content.UnlockNewProductForReward;
        _callbacks.CrystalsButtonClickedAction += _content.UnlockNewProductForCrystals;

        // The host and the analytics hear of the opening after the shop is set up.
        _host.Events.Show();
        _host.Analytics.ShopClicked();
        _host.Analytics.ShopOpened(0);
    }

    public void Hide()
    {
        if (!_isOpen)
            return;
        // Cleared first, so a call to Hide from within the steps below returns at once.
        _isOpen = false;
        _scene.DestroyModel();
        _scene.DestroyIdleParticles();
        _content.Clear();

        _timer.OnShopClosed();
        _rewardButton.RemoveButtonListeners();
        _availability.OnShopClosed();
        _animator.DisableCurtain();
        _tabs.RebindLastTabAnimator();

        _host.Analytics.ShopClosed(0);
        _host.Events.Hide();
        // Assigning null drops every handler on both actions, including any added elsewhere while
        // the shop was open.
        _callbacks.RewardButtonClickedAction = _callbacks.CrystalsButtonClickedAction = null;
    }
}
