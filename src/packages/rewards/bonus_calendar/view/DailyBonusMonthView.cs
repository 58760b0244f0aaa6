/*
 * Connects the view model to the scene: the constructor binds its events to the grid, the popup
 * and the buttons, and binds the clicks back to its callbacks. It has to be built before the view
 * model's Show runs, since the grid exists only through those events. A claim on a product day
 * swaps the calendar for the popup, whose chest calls back into
 * InstantiatePrizeProductSceneObject, and claiming there brings the calendar back.
 */
using static Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace.DailyBonusMonthConstants;

namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

public interface DailyBonusMonthView
{
    void Show();

    /// <summary>Puts the prize into the popup, at the moment when its chest opens.</summary>
    void InstantiatePrizeProductSceneObject();
}

public sealed class DailyBonusMonthViewImpl : DailyBonusMonthView
{
    private const string AdPlacement = "ad_rewarded_get_next_day_bonus";

    private readonly DailyBonusMonthViewModel _viewModel;
    private readonly DailyBonusMonthReferencesHolder _holder;
    private readonly DailyBonusMonthAdsAvailability _adsAvailability;
    private readonly DailyBonusMonthAds _ads;
    private readonly DailyBonusMonthAnalytics _analytics;
    private readonly RewardPopup _popup;
    private readonly Button _rewardButton;

    public DailyBonusMonthViewImpl(
        DailyBonusMonthViewModel viewModel,
        DailyBonusMonthReferencesHolder holder,
        DailyBonusMonthRoutine routines,
        DailyBonusMonthEvents events,
        DailyBonusMonthTextLocalization textLocalization,
        DailyBonusMonthAdsAvailability adsAvailability,
        DailyBonusMonthAds ads,
        DailyBonusMonthAnalytics analytics
    )
    {
        (_viewModel, _holder, _adsAvailability) = (viewModel, holder, adsAvailability);
        (_ads, _analytics, _popup) = (ads, analytics, new(holder, this));
        _rewardButton = holder.RewardButton.RequireComponent<Button>();
        adsAvailability.OnAvailabilityChanged += ChangeRewardButtonInteractable;

        var grid = new DayGrid(holder, routines, events, textLocalization);
        viewModel.OnCreateDay += (day, type) =>
        {
            // Add comes first, as the icon is looked up in Contents at this day's index.
            grid.Add();
            viewModel.GetCurrentPrizeIcon(grid.Contents, day, type);
        };
        viewModel.OnAppearanceDay += grid.Reveal;
        viewModel.OnSetupCompletedDay += grid.MarkCompleted;
        viewModel.OnSetupCurrentDay += grid.MarkCurrent;
        viewModel.OnDestroyDay += grid.Destroy;
        viewModel.OnUpdatedDailyBonusScreen += grid.Clear;
        // The index is dropped: the popup shows CurrentProductStructure, which is read when the
        // chest opens.
        viewModel.OnShowDailyPopup += _ => ShowPopup();
        viewModel.OnHideDailyPopup += HidePopup;
        // Raised after the claim itself, so the grid is already marked, or after the last day
        // rebuilt, when the buttons change.
        viewModel.OnClaimButtonClicked += OfferNextDay;
        viewModel.OnHideDailyBonus += HideCalendar;

        holder.ClaimButton.RequireComponent<Button>().OnClick += viewModel.OnClaimButtonClickCallback;
        _rewardButton.OnClick += viewModel.OnRewardButtonClick;
        holder.NoThanksButton.RequireComponent<Button>().OnClick += viewModel.OnNoThanksButtonClickCallback;
        holder.DailyRewardPopupClaimButton.RequireComponent<Button>().OnClick += viewModel.OnClaimPopupButtonCallback;
    }

    public void Show()
    {
        // The grid is filled before the animation that brings the calendar in is triggered.
        _viewModel.Show();
        ShowCalendar();
        // A fresh opening starts with the claim button; only this call brings it back after a
        // claim.
        ShowButtons(isClaimed: false);
    }

    public void InstantiatePrizeProductSceneObject() => _popup.Reveal(_viewModel.CurrentProductStructure);

    private void ShowCalendar()
    {
        _holder.DailyBonusAnimator.SetTrigger(DailyBonusShowTrigger);
        // Each show or hide of the calendar, also around the popup, is reported to the
        // availability object.
        _adsAvailability.OnDailyBonusOpened();
    }

    private void HideCalendar()
    {
        _holder.DailyBonusAnimator.SetTrigger(DailyBonusHideTrigger);
        _adsAvailability.OnDailyBonusClosed();
    }

    private void ShowPopup()
    {
        _popup.Show();
        HideCalendar();
    }

    private void HidePopup()
    {
        _popup.Hide();
        ShowCalendar();
    }

    private void OfferNextDay()
    {
        // The offer is tracked only when an advertisement is ready, yet the button appears either
        // way; ChangeRewardButtonInteractable governs whether it can be pressed.
        if (_ads.IsRewardedReady())
            _analytics.TrackRewardedOffer(AdPlacement);
        ShowButtons(isClaimed: true);
    }

    private void ShowButtons(bool isClaimed)
    {
        _holder.ClaimButton.SetActive(!isClaimed);
        _holder.RewardButton.SetActive(isClaimed);
        _holder.NoThanksButton.SetActive(isClaimed);
    }

    private void ChangeRewardButtonInteractable(bool isAvailable)
    {
        _rewardButton.Interactable = isAvailable;
        _holder.NoAdsStatusBar.SetActive(!isAvailable);
    }
}
