/*
 * Puts a second missions presenter on the game's popup, with a fake advertisement network in place
 * of the game's own service, and checks what is paid and reported. Open() creates and shows that
 * presenter, SkipMission() asks for an advertisement, and the network's Reward() completes it
 * whenever the test chooses. That gap lets a test press twice or hide the popup before the reward
 * arrives.
 */
using Lumivex.Tests.Game.GameUi.Missions;
using Packages.Scripts.Runtime.Screens.DailyMissions.Model;
using Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;
using Quorvel.Games.Lumivex.Runtime.UI;

namespace Lumivex.Tests.Packages.Rewards.Missions;

/// <summary>A second presenter on the game's popup, served by an advertisement network.</summary>
public sealed class MissionOfferTests : IDisposable
{
    private const string Skip = "ad_rewarded_skip_daily_mission";
    private const string Reset = "ad_rewarded_reset_daily_missions";

    private readonly TestGame _game = TestGame.AtLevel(1);
    private readonly FakeAdNetwork _network = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_late_advertisement_neither_pays_twice_nor_takes_a_prize_without_paying()
    {
        var missions = Open();
        var day = missions.MissionsForDayContainer.CurrentMissionsForDay;
        Assert.Null(_game.Scene.Find("AdsPanelActive"));
        _network.Load();
        Assert.Null(_game.Scene.Find("AdsPanelInactive"));

        // SkipMission() counts from one, so this presses twice on the first mission, which is
        // entry 0 of the list.
        Array.ForEach([1, 1], _game.SkipMission);
        _network.Reward(Skip);
        _game.SkipMission(2);
        missions.Hide();
        // The popup is hidden by now, so this reward must neither mark the second mission as taken
        // nor add to the balance.
        _network.Reward(Skip);

        Assert.Equal([true, false, false], day.MissionsList.Select(mission => mission.IsTaken));
        Assert.Equal(day.MissionsList[0].RewardCount, _game.Saved.Amount);
    }

    [Fact]
    public void Offers_days_and_prizes_are_reported_under_the_labels_of_the_day_shown()
    {
        _game.Preferences.SetString(MissionsForDayContainerSaverImpl.Key, "");
        // Loading before Open() makes the offers available from the first showing, so their
        // reports come before the second day starts.
        _network.Load();
        Open().NextDay();
        _game.SkipMission(1);
        _network.Reward(Skip);

        Assert.Equal(
            [
                "DailyMissionStarted Day 1",
                $"TrackRewardedOffer {Reset}",
                $"TrackRewardedOffer {Skip}",
                "DailyMissionStarted Day 2",
                "DailyMissionsSkipClicked Keys2",
                "DailyMissionsClaimClicked Keys2",
            ],
            _network.Reports.Distinct()
        );
    }

    /// <summary>
    /// The network serves as both the advertisement service and the source of analytics, while the
    /// prizes come from the game's own settings. One second of running lets the popup open before a
    /// test touches it.
    /// </summary>
    private DailyMissionsImpl Open()
    {
        var prizes = _game.Get<ScreensSettings>().DailyMissionPrizeSettingsProvider;
        var missions = _game.Container.Create<DailyMissionsImpl>(_network, _network.Analytics, prizes);
        missions.Show();
        _game.RunSeconds(1);
        return missions;
    }
}
