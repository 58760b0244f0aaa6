/*
 * Builds the feature and keeps the model, the panels and the save in step. The constructor makes
 * the view, the clock, the saver, the container and the panels in that order, because each needs
 * something from those before it. Afterwards SetValue, ClearValue and NextDay change today's
 * missions in the shared container, then save and redraw them. Show replaces the presenters and
 * lets prizes be taken; Hide saves, announces the count and lets go of the buttons.
 */
using Packages.Scripts.Runtime.DayTiming;
using Packages.Scripts.Runtime.GameState;
using Packages.Scripts.Runtime.Screens.DailyMissions.Model;
using Packages.Scripts.Runtime.Screens.DailyMissions.ReferenceHolder;
using Packages.Scripts.Runtime.Screens.DailyMissions.View;

namespace Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;

/// <summary>The whole feature, for one scene load: the saved days, their clock and the popup.</summary>
public interface DailyMissions
{
    /// <summary>Tells <see cref="NumberOfCompletedMissions"/> after progress, a new day and closing.</summary>
    event Action<int>? OnChangedNumberOfMissions;

    /// <summary>The missions whose prize waits to be taken.</summary>
    int NumberOfCompletedMissions { get; }

    MissionsForDayContainer MissionsForDayContainer { get; set; }
    DailyMissionsView DailyMissionsView { get; }
    MissionScreenDisplay MissionScreenDisplay { get; }

    void Show();
    void Hide();
    void SaveMissionData();

    /// <summary>Moves on by one day, however many have gone by.</summary>
    void NextDay();

    /// <summary>Adds progress to today's missions of one kind.</summary>
    void SetValue(int id, int value);

    /// <summary>Starts today's open missions of one kind over.</summary>
    void ClearValue(int id);
}

public class DailyMissionsImpl : DailyMissions
{
    public const string ADRewardedResetDailyMissions = "ad_rewarded_reset_daily_missions";

    private readonly DailyMissionReferenceHolder _holder;
    private readonly ScreenAnalytics _screenAnalytics;
    private readonly ScreenAds _screenAds;
    private readonly DayTimer _timer;
    private readonly MissionsForDayContainerSaver _saver;
    private readonly ResetMissionsButton _resetButton;
    private readonly DailyMissionsPanels _panels;

    public DailyMissionsImpl(
        DailyMissionReferenceHolder holder,
        PrizeSettingsProvider prizeSettingsProvider,
        PrizeSetter prizeSetter,
        ScreenAnalytics screenAnalytics,
        Pending pending,
        ScreenProperties screenProperties,
        DailyMissionsSettings settings,
        LocalizedDailyMissionTask names,
        ScreenAds screenAds,
        ReceivedPrizeCallbacks receivedPrizeCallbacks
    )
    {
        (_holder, _screenAnalytics, _screenAds) = (holder, screenAnalytics, screenAds);
        // Comes first because the clock writes to the view's countdown and the limits count its
        // panels.
        var view = DailyMissionsView = new DailyMissionsViewImpl(holder.DailyMissionsTransform, pending);
        _timer = new DayTimerImpl(view.TimerDailyMissions, pending);
        // A saved day must have one mission for each panel beside the main one, and kinds that
        // index the name list.
        var limits = new MissionLimits(view.MissionsPanel.Count, names.TasksName.Count);
        _saver = new MissionsForDayContainerSaverImpl(_timer, holder.MissionsForDayContainer, screenAnalytics, limits);
        // The screen display and the reset button below keep this reference, so the loaded
        // container has to be in place before they are made.
        MissionsForDayContainer = _saver.GetMissionsForDayContainer();
        MissionScreenDisplay = new MissionScreenDisplayImpl(screenProperties, MissionsForDayContainer, settings);

        _resetButton = new ResetMissionsButtonImpl(MissionsForDayContainer, view.ResetMissionsButton);
        screenAds.TrackOffer(ADRewardedResetDailyMissions, screenAnalytics);
        view.ResetMissionsButton.OnClick += NextDayForReward;

        _panels = new DailyMissionsPanelsImpl(
            view,
            Today,
            screenAnalytics,
            _saver,
            _resetButton,
            new DailyMissionsLocalizationImpl(names),
            prizeSetter,
            prizeSettingsProvider,
            screenAds,
            receivedPrizeCallbacks
        );
        // Needed before the day check below: NextDay hands new missions to presenters that already
        // exist, and with none it would draw nothing.
        _panels.CreatePanel();

        _timer.NewDay += NextDay;
        // Catches a day that ended before this object was built, which the NewDay subscription
        // cannot report. NextDay is virtual, so an override may run here before the body of its
        // own constructor. Nobody can have subscribed to the count yet, so owners should read
        // NumberOfCompletedMissions once after construction.
        if (_timer.CheckNewDay(Today.DateStart))
            NextDay();
        view.CloseButton.OnClick += Hide;
    }

    public event Action<int>? OnChangedNumberOfMissions;

    public int NumberOfCompletedMissions => Today.ClaimableCount;
    public MissionsForDayContainer MissionsForDayContainer { get; set; }
    public DailyMissionsView DailyMissionsView { get; }
    public MissionScreenDisplay MissionScreenDisplay { get; }

    private IMissionForDay Today => MissionsForDayContainer.CurrentMissionsForDay;

    public virtual void Show()
    {
        // Releases the presenters of the constructor or of an earlier Show before CreatePanel
        // drops the only list of them; otherwise they would stay attached to the buttons and the
        // advertisements.
        _panels.ClearPanel();
        DailyMissionsView.Show();
        _resetButton.Show();
        _panels.CreatePanel();
        _panels.Subscribe();
    }

    public virtual void Hide()
    {
        DailyMissionsView.Hide();
        SaveMissionData();
        AnnounceCount();
        // Only the handlers go. The presenters stay in the list, so progress or a new day that
        // arrives while the popup is closed still redraws them.
        _panels.ClearPanel();
    }

    public virtual void SaveMissionData() => _saver.SaveMissionsForDayContainer();

    public virtual void NextDay()
    {
        // Today is looked up at each use, so from here on it means the new day. With 3 days, index
        // 2 wraps to 0.
        MissionsForDayContainer.NextMissionsDay();
        Today.SetDate(_timer.GetLongStartTime());
        // The constructor takes its fallback days from the holder, which accepts only the concrete
        // record, hence the type test.
        if (MissionsForDayContainer is MissionsForDayContainerImpl days)
            _holder.MissionsForDayContainer = days;
        // The panels hold a day and not the container, so they must be told of the change.
        _panels.SetNewMissions(Today);
        _screenAnalytics.DailyMissionStarted(Today.CurrentMissionText);
        SaveMissionData();
        _resetButton.Show();
        AnnounceCount();
    }

    public virtual void SetValue(int id, int value)
    {
        Today.SetValueMission(id, value);
        SaveMissionData();
        _panels.UpdateMissions();
        AnnounceCount();
    }

    public virtual void ClearValue(int id)
    {
        Today.ClearMissionProgress(id);
        SaveMissionData();
        _panels.UpdateMissions();
    }

    /// <summary>
    /// Goes through the same NextDay as the clock, so a day that was paid for is also dated,
    /// reported and saved.
    /// </summary>
    private void NextDayForReward() => _screenAds.ActionAfterReward(ADRewardedResetDailyMissions, NextDay);

    private void AnnounceCount() => OnChangedNumberOfMissions?.Invoke(NumberOfCompletedMissions);
}
