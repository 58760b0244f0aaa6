/*
 * Binds one mission to its panel, drawing its name, prize and state and turning clicks into a
 * claim. The claim button and a rewarded skip both end in Claim, which marks the mission as taken
 * and hands the prize to the listener. Claim does not redraw, so the listener has to call Update.
 * NewMission swaps the mission under the same handlers. ClearActions must run before a presenter
 * is dropped, because the buttons and the shared advertisements hold on to it.
 */
using System.Diagnostics.CodeAnalysis;
using Packages.Scripts.Runtime.Previews;
using Packages.Scripts.Runtime.Screens.DailyMissions.Model;
using Packages.Scripts.Runtime.Screens.DailyMissions.View;

namespace Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;

public delegate void GetProduct(Prize prize, Transform prizePoint);

/// <summary>Presents one mission, or the day itself.</summary>
public interface MissionPanel
{
    /// <summary>The mission has been marked as taken; the listener grants its prize.</summary>
    event GetProduct? OnClaimButtonClicked;

    event Action? OnSkipMissionClicked;

    Prize Prize { get; }

    void Update();
    void NewMission(IMission mission);

    /// <summary>Lets go of the buttons and the listeners for good.</summary>
    void ClearActions();
}

public sealed class MissionPanelImpl : MissionPanel
{
    public const string ADRewardedSkipDailyMission = "ad_rewarded_skip_daily_mission";

    private const float MultiplierForOffset = 1;
    private const float ScaleUiMultiplier = 0.8f;

    private readonly MissionPanelView _view;
    private readonly MissionPanelProgressView _progressView;
    private readonly Func<IMission, PrizeGetter> _prizeGetterOf;
    private readonly DailyMissionsLocalization _localization;
    private readonly ScreenAds _screenAds;
    private IMission _mission;

    public MissionPanelImpl(
        MissionPanelView missionPanelView,
        MissionPanelProgressView missionPanelProgressView,
        IMission mission,
        Func<IMission, PrizeGetter> prizeGetterOf,
        DailyMissionsLocalization dailyMissionsLocalization,
        ScreenAds screenAds,
        ScreenAnalytics screenAnalytics
    )
    {
        (_view, _progressView, _prizeGetterOf) = (missionPanelView, missionPanelProgressView, prizeGetterOf);
        (_localization, _screenAds) = (dailyMissionsLocalization, screenAds);
        // Sets the mission and the prize before any handler is attached, so no click or loaded
        // advertisement can find them unset.
        NewMission(mission);

        screenAds.OnRewardLoaded += ShowOffer;
        _progressView.ClaimButton.OnClick += Claim;
        _progressView.FinishingMission.OnClick += Skip;
        screenAds.TrackOffer(ADRewardedSkipDailyMission, screenAnalytics);
    }

    public event GetProduct? OnClaimButtonClicked;
    public event Action? OnSkipMissionClicked;

    public Prize Prize { get; private set; }

    /// <summary>
    /// The attribute tells the compiler that the constructor, by calling this method, has set both
    /// members.
    /// </summary>
    [MemberNotNull(nameof(_mission), nameof(Prize))]
    public void NewMission(IMission mission)
    {
        _mission = mission;
        // A new prize is made for each mission, with the mission's reward as its amount.
        // FillInPanel below then destroys the model of the one before, so an old Prize should not
        // be shown again.
        Prize = _prizeGetterOf(mission).GetProduct(mission.RewardCount, _view.PrizePoint);
        PrizeScalier.ScalePrize(Prize, _view.PrizePoint, _view.ScaleCube, MultiplierForOffset, ScaleUiMultiplier);
        // For example, "Win * games" with a FinishValue of 20 becomes "Win 20 games".
        var name = _localization.GetMissionName(mission.CurrencyId).Replace("*", mission.FinishValue.ToString());
        _view.FillInPanel(name, Prize.SceneObject);
        Update();
    }

    public void Update()
    {
        // Taken is tested before complete, because a mission can be both and would otherwise offer
        // its prize again. A mission skipped at 3 of 10 is taken without being complete, and shows
        // the taken mark too.
        if (_mission.IsTaken)
            _progressView.SetTakenPrize();
        else if (_mission.IsComplete)
            _progressView.SetComplete();
        else
        {
            _progressView.SetProgress();
            _progressView.UpdateProgress(_mission.CurrentValue, _mission.FinishValue);
            // Asks for the present state, since OnRewardLoaded only tells of advertisements that
            // load later.
            _progressView.SetActiveFinishedForAds(_screenAds.RewardIsLoaded(ADRewardedSkipDailyMission));
        }
    }

    public void ClearActions()
    {
        (OnClaimButtonClicked, OnSkipMissionClicked) = (null, null);
        _screenAds.OnRewardLoaded -= ShowOffer;
        _progressView.ClaimButton.OnClick -= Claim;
        _progressView.FinishingMission.OnClick -= Skip;
    }

    private void ShowOffer() => _progressView.SetActiveFinishedForAds(true);

    private void Skip()
    {
        // Reported before the advertisement starts, so the click counts even if no reward follows.
        OnSkipMissionClicked?.Invoke();
        _screenAds.ActionAfterReward(ADRewardedSkipDailyMission, Claim);
    }

    private void Claim()
    {
        // An advertisement can pay late: after another one has, or when nobody is left to grant the prize.
        if (_mission.IsTaken || OnClaimButtonClicked is null)
            return;
        // Marked before the listener runs, because the listener redraws and saves and both must
        // see the mission as taken. A second call then stops at the check above.
        _mission.SetTakenPrize();
        OnClaimButtonClicked(Prize, _view.PrizePoint);
    }
}
