/*
 * Keeps one presenter for the day itself and one for each of its missions, and carries out what a
 * claim on any of them entails. CreatePanel builds the presenters, Subscribe attaches the
 * listeners without which no prize can be taken, and ClearPanel detaches them. A claim grants the
 * prize, advances the day, redraws, saves and refreshes the reset button.
 */
using Packages.Scripts.Runtime.Screens.DailyMissions.Model;
using Packages.Scripts.Runtime.Screens.DailyMissions.View;
using UtilsPackage;

namespace Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;

/// <summary>The presenters of one day's panels, and what follows when one of their prizes is taken.</summary>
public interface DailyMissionsPanels
{
    /// <summary>Makes fresh presenters with fresh prizes, which cannot be taken until <see cref="Subscribe"/>.</summary>
    void CreatePanel();

    void ClearPanel();
    void SetNewMissions(IMissionForDay missionForDay);
    void UpdateMissions();
    void Subscribe();
}

public sealed class DailyMissionsPanelsImpl(
    DailyMissionsView view,
    IMissionForDay day,
    ScreenAnalytics screenAnalytics,
    MissionsForDayContainerSaver saver,
    ResetMissionsButton resetMissionsButton,
    DailyMissionsLocalization localization,
    PrizeSetter prizeSetter,
    PrizeSettingsProvider prizeSettingsProvider,
    ScreenAds screenAds,
    ReceivedPrizeCallbacks receivedPrizeCallbacks
) : DailyMissionsPanels
{
    /// <summary>In the order of <see cref="Shown"/>.</summary>
    private List<MissionPanel> _panels = [];

    /// <summary>
    /// The day comes first because CreatePanel puts the main panel first in its view arrays, and
    /// both are matched by index. With 3 panels and 3 missions this gives 4 entries; unequal counts
    /// throw here, before any index can run past the views.
    /// </summary>
    private IMission[] Shown =>
        day.MissionsList.Count == view.MissionsPanel.Count
            ? [day, .. day.MissionsList]
            : throw RuntimeUtils.LogAndCrash($"{day.CurrentMissionText} needs one mission for each panel");

    public void CreatePanel()
    {
        MissionPanelView[] views = [view.MainMissionPanel, .. view.MissionsPanel];
        MissionPanelProgressView[] progressViews = [view.MainPanelProgressView, .. view.PanelProgressView];
        _panels = [.. Shown.Select((mission, i) => Present(mission, views[i], progressViews[i]))];
    }

    public void ClearPanel() => _panels.ForEach(panel => panel.ClearActions());

    public void SetNewMissions(IMissionForDay missionForDay)
    {
        // Must precede the loop, since Shown reads this field. The presenters are reused, so their
        // buttons and listeners outlast the change of day.
        day = missionForDay;
        foreach (var (panel, mission) in _panels.Zip(Shown))
            panel.NewMission(mission);
    }

    public void UpdateMissions() => _panels.ForEach(panel => panel.Update());

    public void Subscribe()
    {
        // Labels are looked up at the click, as the day may change under an open popup.
        foreach (var (i, panel) in _panels.Index())
        {
            panel.OnSkipMissionClicked += () => screenAnalytics.DailyMissionsSkipClicked(Shown[i].CurrentMissionText);
            panel.OnClaimButtonClicked += (prize, _) =>
            {
                ApplyProduct(prize);
                screenAnalytics.DailyMissionsClaimClicked(Shown[i].CurrentMissionText);
            };
        }
    }

    private MissionPanelImpl Present(IMission mission, MissionPanelView panel, MissionPanelProgressView progress) =>
        new(panel, progress, mission, PrizeGetterOf, localization, screenAds, screenAnalytics);

    /// <summary>
    /// Passed to each presenter as a function, so that NewMission can build a getter for whichever
    /// mission it is given. The wrapped settings limit the getter to that mission's product and
    /// group.
    /// </summary>
    private PrizeGetterImpl PrizeGetterOf(IMission mission) =>
        new(
            prizeSetter.ProductsContainer,
            new PrizeSettingsProviderDailyMissionsImpl(mission, prizeSettingsProvider),
            prizeSetter,
            receivedPrizeCallbacks
        );

    private void ApplyProduct(Prize prize)
    {
        prize.ReceivingPrize.ReceivingPrize(ReceivedPrizeSource.DailyMission);
        // Runs for a claim on any panel, the day's own included. It precedes the redraw, the save
        // and the reset button, so that all three see the day's new state.
        day.SetValue(1);
        UpdateMissions();
        saver.SaveMissionsForDayContainer();
        resetMissionsButton.Show();
    }
}
