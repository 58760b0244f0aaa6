/*
 * Turns button presses into claims. Both the claim button and the rewarded advertisement's
 * callback end in InitialCurrentDay, which raises the saved count, moves the marks on the grid,
 * draws a product and announces the reward; a product day also opens the popup. The popup's own
 * button then finishes that day from _popupDay and CurrentProductStructure. After the last day the
 * count goes back to 0 and Show rebuilds the grid.
 */
using UtilsPackage;

namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

public sealed partial class DailyBonusMonthViewModelImpl(
    DailyBonusMonthConfiguration configuration,
    DailyBonusMonthProperties properties,
    DailyBonusMonthEvents events,
    DailyBonusMonthRoutine routines,
    ProductsContainer productsContainer,
    DailyBonusMonthAds ads,
    DailyBonusMonthAnalytics analytics
) : DailyBonusMonthViewModel
{
    /// <summary>
    /// An empty or missing list stops construction, so index 0 is valid everywhere else.
    /// </summary>
    private readonly IReadOnlyList<DailyBonusDayData> _days = configuration.DailyBonusDayDats is [_, ..] days
        ? days
        : throw RuntimeUtils.LogAndCrash("The daily bonus calendar has no days");

    /// <summary>
    /// Filled at each claim and empty before the first one, when a draw gives null.
    /// </summary>
    private List<Product> _candidates = [];

    // The saved count cannot name this day: after the last one it is back at 0 before the popup is claimed.
    private int? _popupDay;

    public event Action? OnHideDailyBonus;
    public event Action<int>? OnShowDailyPopup;
    public event Action? OnHideDailyPopup;
    public event Action? OnClaimButtonClicked;
    public event Action? OnRewardButtonClicked;
    public event Action? OnNoThanksButtonClicked;
    public event Action? OnClaimPopupButtonClicked;

    public Product? CurrentProductStructure { get; set; }

    public Product? GetTargetUnAvailableProduct() =>
        _candidates is [] ? null : _candidates[Host.Current.Random.Range(0, _candidates.Count)];

    public void OnClaimButtonClickCallback()
    {
        InitialCurrentDay();
        OnClaimButtonClicked?.Invoke();
    }

    public void OnRewardButtonClick()
    {
        analytics.OnNextDayDailyMonthRewardedClicked();
        // The day is claimed in the callback, so the click alone changes no count.
        ads.OnRewardedClicked(() =>
        {
            InitialCurrentDay();
            OnRewardButtonClicked?.Invoke();
        });
    }

    public void OnNoThanksButtonClickCallback()
    {
        OnHideDailyBonus?.Invoke();
        OnNoThanksButtonClicked?.Invoke();
    }

    public void OnClaimPopupButtonCallback()
    {
        if (_popupDay is not { } day)
            return;
        // Cleared before the hand-out, so a second click on the popup's button ends at the check
        // above.
        _popupDay = null;
        GiveOutDailyPopupItem(day);
        OnHideDailyPopup?.Invoke();
        OnClaimPopupButtonClicked?.Invoke();
    }

    // The diamonds that stand in for a missing product were paid with the day.
    private void GiveOutDailyPopupItem(int day)
    {
        if (CurrentProductStructure is { } product)
            events.NewItemApplied(day, DailyBonusType.Product, product, _days[day].Value);
    }

    private void InitialCurrentDay()
    {
        // The count is raised before any listener runs. With 7 days and a count of 6, day is 6 and
        // isLast is true; the count is 7 until UpdateDailyBonusScreen sets it to 0.
        var day = properties.CompletedDaysCount++;
        var isLast = day == _days.Count - 1;
        OnSetupCompletedDay?.Invoke(day);
        if (!isLast)
            OnSetupCurrentDay?.Invoke(day + 1);
        DailyItemApplied(day);
        if (isLast)
            UpdateDailyBonusScreen();
    }

    private void UpdateDailyBonusScreen()
    {
        properties.CompletedDaysCount = 0;
        Show();
    }

    private void DailyItemApplied(int day)
    {
        var (type, amount) = _days[day];
        FillUnAvailableProducts(_days[day].TargetGroupId);
        // Drawn before the popup event, because the popup's chest reads this property when it
        // opens.
        CurrentProductStructure = GetTargetUnAvailableProduct();
        // Reports the configured reward, even when diamonds replace the product below.
        analytics.OnDailyBonusMonthRewardReceived(amount, type.ToString());
        if (type == DailyBonusType.Product)
        {
            _popupDay = day;
            OnShowDailyPopup?.Invoke(day);
        }
        // Paid in the frame that counts the day, so that no end of the game comes between the two.
        if (type == DailyBonusType.Product && CurrentProductStructure is null)
            (type, amount) = (DailyBonusType.Diamonds, DailyBonusMonthConstants.DiamondsInsteadOfProduct);
        events.NewItemApplied(day, type, CurrentProductStructure, amount);
    }

    private void FillUnAvailableProducts(string targetGroupId)
    {
        var lacking = configuration
            .ProductsGroupId.SelectMany(group => productsContainer.Products.Where(product => product.GroupId == group))
            .Where(product => !productsContainer.IsProductAvailable(product.GroupId, product.Id))
            .ToList();
        // The target group counts only if ProductsGroupId lists it. With 2 lacking products in it
        // and 5 elsewhere the draw is among the 2; with none in it, among the 5; with none at all
        // the draw gives null.
        _candidates = lacking.FindAll(product => product.GroupId == targetGroupId) is [_, ..] preferred
            ? preferred
            : lacking;
    }
}
