/*
 * Decides which day's reward is on the screen, when the stored day advances and what a claim does.
 * The constructor wires the events, shows the stored day, prepares its reward and then compares
 * the saved date with today. A new day, found there or raised later by the timer, sets IsNewDay
 * and saves a fresh date and the next step, but neither redraws the screen nor replaces the
 * prepared reward. A claim applies that reward and hides the view after a delay.
 */
using Packages.Scripts.Runtime.DayTiming;
using Packages.Scripts.Runtime.GameState;
using Packages.Scripts.Runtime.Screens.ChestBoxScreen;
using Packages.Scripts.Runtime.Screens.DailyBonus.Provider;
using Packages.Scripts.Runtime.Screens.DailyBonus.View;

namespace Packages.Scripts.Runtime.Screens.DailyBonus.Presenter;

/// <summary>Four days of diamonds and a fifth with a free chest, over and over. The host decides when to show it.</summary>
public interface DailyBonus
{
    DailyBonusView DailyBonusView { get; }
    bool IsNewDay { get; }
}

public sealed class DailyBonusImpl : DailyBonus
{
    /// <summary>
    /// Days are counted from 0: days 0 to 3 pay diamonds and day 4 gives the chest.
    /// </summary>
    public const int FinishDayNumber = 4;

    private const float HideDelay = 1;

    private readonly DailyBonusProperties _dailyBonusProperties;
    private readonly DailyBonusRewardChanger _dailyBonusRewardChanger;
    private readonly DayTimer _dayTimer;
    private readonly Pending _pending;

    public DailyBonusImpl(
        DailyBonusView dailyBonusView,
        DayTimer dayTimer,
        DailyBonusProperties dailyBonusProperties,
        ProductsContainer productsContainer,
        PrizeSetter prizeSetter,
        ChestBox chestBox,
        DailyBonusPrizeSettingsProvider settings,
        Pending pending,
        ReceivedPrizeCallbacks receivedPrizeCallbacks
    )
    {
        (DailyBonusView, _dayTimer) = (dailyBonusView, dayTimer);
        (_dailyBonusProperties, _pending) = (dailyBonusProperties, pending);
        _dailyBonusRewardChanger = new DailyBonusRewardChangerImpl(
            dailyBonusView.DailyBonusRewardView,
            new PrizeGetterImpl(productsContainer, settings, prizeSetter, receivedPrizeCallbacks),
            settings,
            FinishDayNumber,
            chestBox,
            prizeSetter
        );
        dayTimer.NewDay += SetNewDay;
        dailyBonusView.ClaimButton.OnClick += Claim;

        // The screen is set first: a new day pays the stored step, and leaves the next one for tomorrow.
        dailyBonusView.ShowDayProgress(CurrentDay);
        _dailyBonusRewardChanger.SetPrize(CurrentDay);
        CheckNewDay();
    }

    public DailyBonusView DailyBonusView { get; }
    public bool IsNewDay { get; private set; }

    /// <summary>
    /// A saved step outside the range is pulled into it, so 7 reads as 4 and -1 as 0.
    /// </summary>
    private int CurrentDay => Math.Clamp(_dailyBonusProperties.DailyBonusCurrentDay, 0, FinishDayNumber);

    private void CheckNewDay()
    {
        // Without a readable date, the present moment is saved and no new day is declared, so the
        // step first advances on a later date.
        if (!long.TryParse(_dailyBonusProperties.DateStart, out var dateStart))
            _dailyBonusProperties.DateStart = PackedDateTime.Of(Host.Current.Clock.GetUtcNow()).ToString();
        else if (_dayTimer.CheckNewDay(dateStart))
            SetNewDay();
    }

    private void SetNewDay()
    {
        IsNewDay = true;
        // Saving the date along with the step keeps a restart on the same date from advancing the
        // step again.
        _dailyBonusProperties.DateStart = _dayTimer.GetLongStartTime().ToString();
        // Step 3 leads to 4, and 4 wraps round to 0.
        _dailyBonusProperties.DailyBonusCurrentDay = CurrentDay == FinishDayNumber ? 0 : CurrentDay + 1;
    }

    private void Claim()
    {
        // The view stays up during the delay, and a second click would apply the same reward
        // again. The view's Show turns the button back on.
        DailyBonusView.ClaimButton.Interactable = false;
        _dailyBonusRewardChanger.ApplyPrize();
        _pending.ExecuteInSeconds(HideDelay, DailyBonusView.Hide);
    }
}
