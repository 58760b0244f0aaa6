/*
 * Checks the daily missions from play to payout: tests win or fail levels, or set progress
 * directly through DailyMissions, then compare the popup's rows with the saved amount. Each test
 * makes and disposes its own TestGame, so no state passes between them. Rows are numbered 1 to 3
 * with 0 for the day's own prize, while MissionsList counts from 0, so row 2 is MissionsList[1]. A
 * row's state reads as progress such as 2/3, then "claim", then "taken". ComeBack and Restart
 * reload the game, so what is asserted after them has come through the saved record.
 */
using Packages.Scripts.Runtime.Products;
using Packages.Scripts.Runtime.Screens.DailyMissions.Model;
using Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;
using Packages.Scripts.Runtime.Screens.DailyMissions.View;

namespace Lumivex.Tests.Game.GameUi.Missions;

/// <summary>The first day asks for 3 levels, 2 keys and 2 wins in a row, and its own prize is a skin.</summary>
public sealed class MissionsTests
{
    /// <summary>
    /// The preference under which the missions are stored; the damage test rewrites its text
    /// directly.
    /// </summary>
    private const string RecordKey = MissionsForDayContainerSaverImpl.Key;

    /// <summary>
    /// Each win brings one level, one key and one step of the streak. After one win no target is
    /// met, so the mark stays off; after two, keys and streak stand at 2 of 2 and wait to be
    /// claimed, while levels stand at 2 of 3.
    /// </summary>
    [Fact]
    public void A_mission_is_advanced_by_play_paid_once_and_stays_taken_after_a_restart()
    {
        using var game = TestGame.OnTrack(". . key .");
        WinAndGoOn(game);
        Assert.False(game.ShowsMissionsMark);
        WinAndGoOn(game);
        Assert.True(game.ShowsMissionsMark);
        game.OpenMissions();
        Assert.Equal("2/3 claim claim", game.MissionStates);

        // Taken before the first click, since claiming changes the saved amount. Index 1 is the
        // keys mission, which is row 2.
        var expected = game.Saved.Amount + game.Today.MissionsList[1].RewardCount;
        game.ClaimMission(2);
        // The repeated click must pay nothing: the expected sum holds a single reward.
        game.ClaimMission(2);
        // Gives the counter on screen time to reach the new total before it is compared.
        game.RunSeconds(2.5f);
        Assert.Equal(expected, game.Counter);

        game.ComeBack();
        game.OpenMissions();
        // Both the taken state and the paid amount must survive the reload, while the unclaimed
        // streak prize still waits.
        Assert.Equal(("2/3 taken claim", expected), (game.MissionStates, game.Saved.Amount));
        game.ClaimMission(3);
        game.CloseMissions();
        // The mark goes out with the last waiting prize, even though the levels mission is still
        // unfinished at 2/3.
        Assert.False(game.ShowsMissionsMark);
        Assert.Equal(
            ["Daily Missions Claim Clicked {mission: Keys2}", "Daily Missions Claim Clicked {mission: Streak2}"],
            game.Events[^2..]
        );
    }

    /// <summary>
    /// One win followed by one failure: levels stay at 1 of 3 and keys at 1 of 2, but the streak
    /// that the win had brought to 1 falls back to 0 of 2.
    /// </summary>
    [Fact]
    public void A_failed_level_ends_the_streak_but_keeps_levels_and_keys()
    {
        using var game = TestGame.OnTrack(". . . _|key .");
        WinAndGoOn(game);
        game.Tap();
        game.Swipe(Side.Right);
        Assert.Equal(Outcome.Failed, game.RunToEnd());

        // Reloading first means the counts are read back from what was saved after the failure.
        game.ComeBack();
        game.OpenMissions();
        Assert.Equal("1/3 1/2 0/2", game.MissionStates);
    }

    /// <summary>
    /// The day's prize and the reset button are gated one behind the other: three missions taken,
    /// then the day's prize claimed, then the reset. Skipping a mission completes and claims it,
    /// which is why the events come in pairs.
    /// </summary>
    [Fact]
    public void Taking_every_prize_frees_the_days_skin_and_then_the_reset()
    {
        using var game = TestGame.AtLevel(1);
        var products = game.Get<ProductsContainer>();
        var skin = products.Products.Single(product => product.Id == game.Today.ProductId);
        var reset = game.Find("DailyMissionPopup/ResetMissionButton");
        game.OpenMissions();
        // Row 0 can't be skipped while its missions are open. The attempt also leaves no event,
        // since the full list below starts with Levels3.
        game.SkipMission(0);
        Assert.False(game.Today.IsTaken);

        Array.ForEach([1, 2, 3], game.SkipMission);
        game.RunSeconds(0.5f);
        Assert.False(reset.IsActive);
        game.ClaimMission(0);
        game.RunSeconds(0.5f);
        Assert.True(products.IsProductActive(skin.TypeId, skin.Id));
        // The day's own reward is left out of the sum because on this day it is a skin, which adds
        // nothing to the saved diamonds.
        var paid = game.Today.MissionsList.Sum(mission => mission.RewardCount);
        Assert.Equal(paid, game.Saved.Amount);

        Assert.Equal(
            [
                "Daily Missions Skip Clicked {mission: Levels3}",
                "Daily Missions Claim Clicked {mission: Levels3}",
                "Daily Missions Skip Clicked {mission: Keys2}",
                "Daily Missions Claim Clicked {mission: Keys2}",
                "Daily Missions Skip Clicked {mission: Streak2}",
                "Daily Missions Claim Clicked {mission: Streak2}",
                "Daily Missions Claim Clicked {mission: Day 1}",
            ],
            game.Events
        );
        // The reset moves to Day 2 without any change of date, shows its new targets at zero and
        // hides its own button again.
        game.Click(reset);
        Assert.Equal(("Day 2", "0/2 0/5 0/3"), (game.Today.CurrentMissionText, game.MissionStates));
        Assert.False(reset.IsActive);
    }

    /// <summary>
    /// Starts ten seconds before midnight and lets the date change while the popup is open. The
    /// rows must be refilled in place, and a later reload on the same date must not move on another
    /// day.
    /// </summary>
    [Fact]
    public void At_midnight_the_open_popup_gets_the_next_day_with_its_own_prizes_and_only_once()
    {
        using var game = TestGame.AtLevel(1, new() { Now = new(2030, 3, 14, 23, 59, 50, TimeSpan.Zero) });
        game.RunSeconds(3);
        game.OpenMissions();
        // Three seconds of waiting and the opening of the popup use up part of the ten, so a range
        // of one to five seconds is accepted rather than an exact time.
        Assert.Matches("00:00:0[1-5]", game.TextOf("TitlePanel/Timer/Text"));
        game.SkipMission(1);
        // Keeps the first day's payment, because MissionsList will describe the second day once
        // midnight has passed.
        var paid = game.Saved.Amount;

        game.RunSeconds(10);
        Assert.Equal("0/2 0/5 0/3", game.MissionStates);
        // Exactly one cloned part per row shows that the new day's prize picture replaced the old
        // one and was not added beside it.
        Assert.All(
            game.MissionRows,
            row => Assert.Single(row.SelfAndDescendants(), part => part.Name.EndsWith("(Clone)"))
        );
        Array.ForEach([1, 2, 3], game.SkipMission);
        game.RunSeconds(0.5f);
        game.ClaimMission(0);
        // Unlike the first day, Day 2 pays diamonds for the day itself: 60 + 80 + 100 for the
        // missions and 250 for the day, on top of the 50 already paid.
        paid += game.Today.MissionsList.Sum(mission => mission.RewardCount) + game.Today.RewardCount;

        // Still Day 2 after the reload: the change made in the open popup was saved with its date,
        // so it isn't made twice.
        game.ComeBack();
        Assert.Equal(("Day 2", paid), (game.Today.CurrentMissionText, game.Saved.Amount));
    }

    /// <summary>Progress as levels, keys and wins in a row, then the rows taken in turn (0 is the day's).</summary>
    [Theory]
    [InlineData(0, 0, 0, "", "○○○", "0/3 0/2 0/2")]
    [InlineData(2, 1, 0, "", "○○○", "2/3 1/2 0/2")]
    [InlineData(1, 0, 0, "3", "●○○", "1/3 0/2 taken")]
    [InlineData(0, 5, 1, "1", "●○○", "taken claim 1/2")]
    [InlineData(0, 0, 0, "2 1", "●●○", "taken taken 0/2")]
    [InlineData(0, 0, 0, "1 2 3", "claim", "taken taken taken")]
    [InlineData(0, 0, 0, "1 2 3 0", "taken", "taken taken taken")]
    public void The_rows_count_what_was_done_and_the_day_lights_a_star_for_each_prize_taken(
        int levels,
        int keys,
        int inARow,
        string taken,
        string day,
        string missions
    )
    {
        using var game = TestGame.AtLevel(1);
        var daily = game.Get<DailyMissions>();
        (int Kind, int Done)[] done = [(0, levels), (1, keys), (3, inARow)];
        // SetValue is called just for kinds with progress, so a zero in the data means an
        // untouched mission. Doing more than the target is allowed: 5 keys of 2 read as "claim",
        // not 5/2.
        foreach (var (kind, amount) in done.Where(progress => progress.Done > 0))
            daily.SetValue(kind, amount);
        game.OpenMissions();
        // Rows are taken in the order given, so "2 1" checks that the stars count prizes and don't
        // depend on their order. The day's row 0 comes last, after its three missions.
        foreach (var row in taken.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse))
            game.TakeMission(row);
        game.RunSeconds(0.5f);

        Assert.Equal((day, missions), (game.DayState, game.MissionStates));
        // Derives the expected bars from the state text: "1/2" gives 0.5, and "claim" or "taken"
        // gives null because they have no slash. The cast to float? keeps 2/3 from becoming 0 in
        // integer division.
        float?[] bars =
        [
            .. missions
                .Split(' ')
                .Select(state =>
                    state.Split('/') is [var count, var target] ? int.Parse(count) / (float?)int.Parse(target) : null
                ),
        ];
        Assert.Equal(bars, game.MissionBars);
    }

    /// <summary>The day's title counts its missions; a skin that is a prize shows no number.</summary>
    [Theory]
    [InlineData(0, false, "Complete all 3 missions|Finish 3 levels, 50|Collect 2 keys, 60|Win 2 levels in a row, 80")]
    [InlineData(
        0,
        true,
        "Complete all 3 missions, 200|Finish 3 levels, 50|Collect 2 keys, 60|Win 2 levels in a row, 80"
    )]
    [InlineData(
        1,
        false,
        "Complete all 3 missions, 250|Collect 2 keys, 60|Finish 5 levels, 80|Win 3 levels in a row, 100"
    )]
    [InlineData(
        6,
        false,
        "Complete all 3 missions|Finish 10 levels, 160|Collect 5 keys, 150|Win 5 levels in a row, 170"
    )]
    public void Each_row_names_its_target_and_the_diamonds_it_pays(int daysOn, bool ownsTheDaysSkin, string rows)
    {
        using var game = TestGame.AtLevel(1);
        // Owning the skin must be settled before the popup opens and fills its rows: the day's
        // title then names 200 diamonds, where it otherwise shows no number.
        if (ownsTheDaysSkin)
            game.Get<ProductsContainer>()
                .SetBoughtProduct(UnitCustomizationControllerImpl.BodyGroupID, game.Today.ProductId, true);
        // Steps the missions on without touching the clock; 6 steps from Day 1 reach the seventh
        // day, whose prize is a skin again.
        for (var day = 0; day < daysOn; day++)
            game.Get<DailyMissions>().NextDay();
        game.OpenMissions();

        Assert.Equal(rows.Split('|'), game.RowTitles);
    }

    /// <summary>
    /// Any change of date between runs counts as one day, however long: 31 or 365 days away still
    /// moves on by one, and 0 days by none. The expected digits follow the gaps in turn, and the
    /// step after Day 7 returns to Day 1.
    /// </summary>
    [Fact]
    public void Between_runs_any_other_date_moves_on_one_day_and_the_week_comes_round_fresh()
    {
        using var game = TestGame.AtLevel(1);
        game.OpenMissions();
        // Leaves a prize taken on Day 1, so that the last assertion can show the mission is fresh
        // when that day returns.
        game.SkipMission(1);

        // Select is lazy, so no restart happens here. The nine restarts run one after another when
        // string.Concat reads the sequence, and it must be read just once.
        var days = ((int[])[0, 31, 1, 365, 0, 3, 1, 1, 1]).Select(daysAway =>
        {
            game.Restart(TimeSpan.FromDays(daysAway));
            return game.Today.CurrentMissionText[^1];
        });

        // Must stay ahead of the check below, which relies on the restarts that this line carries
        // out.
        Assert.Equal("123445671", string.Concat(days));
        Assert.DoesNotContain(game.Today.MissionsList, mission => mission.IsTaken);
    }

    /// <summary>
    /// Show is called 0.4 seconds after the close button, while the closing is under way. The rest
    /// of that closing must not shut the reopened popup or leave its buttons dead.
    /// </summary>
    [Fact]
    public void Reopening_while_the_popup_closes_leaves_it_open_and_working()
    {
        using var game = TestGame.AtLevel(1);
        game.OpenMissions();
        game.Click("DailyMissionPopup/CloseButton");
        game.RunSeconds(0.4f);
        game.Get<DailyMissions>().Show();
        game.RunSeconds(1);

        game.SkipMission(1);
        Assert.Equal("taken 0/2 0/2", game.MissionStates);
        Assert.Equal(game.Today.MissionsList[0].RewardCount, game.Saved.Amount);
        // A normal close still works afterwards and removes the rows.
        game.CloseMissions();
        Assert.Empty(game.MissionRows);
    }

    /// <summary>
    /// Each case swaps a piece of the saved text for a damaged one: broken JSON, a missing field, a
    /// day index outside 0 to 6, a null day, an empty mission, another currency id, or a reward
    /// that is negative or far too large. The last two put characters before the number, so 50
    /// becomes -50 or 99999950.
    /// </summary>
    [Theory]
    [InlineData("{\"missionsForDay\":[", "{")]
    [InlineData("\"missionsForDay\"", "\"other\"")]
    [InlineData("\"numberMissionsDay\":0", "\"numberMissionsDay\":7")]
    [InlineData("\"numberMissionsDay\":0", "\"numberMissionsDay\":-1")]
    [InlineData("\"missionsForDay\":[", "\"missionsForDay\":[null,")]
    [InlineData("\"missionsList\":[", "\"missionsList\":[{},")]
    [InlineData("\"currencyId\":3", "\"currencyId\":8")]
    [InlineData("\"rewardCount\":", "\"rewardCount\":-")]
    [InlineData("\"rewardCount\":", "\"rewardCount\":999999")]
    public void A_damaged_record_is_seeded_afresh_with_an_error(string sound, string damaged)
    {
        using var game = TestGame.AtLevel(1);
        // Progress of 1 goes into the record first; the final 0 then shows that the missions were
        // seeded anew and not partly kept.
        game.Get<DailyMissions>().SetValue(0, 1);
        game.Preferences.SetString(RecordKey, game.Preferences.GetString(RecordKey).Replace(sound, damaged));
        game.ExpectError("The saved missions start afresh");

        // The first restart meets the damage and reports it. The second must find a sound record,
        // which is why a single error is expected.
        game.Restart();
        game.Restart();

        Assert.Single(game.Log.Errors);
        Assert.Equal(("Day 1", 0), (game.Today.CurrentMissionText, game.Today.MissionsList[0].CurrentValue));
    }

    /// <summary>
    /// IsShowScreen changes state: at level 3 the first call returns true and uses up the day's
    /// offer, so the second returns false. A prize that waits, here from 99 finished levels, makes
    /// it true again.
    /// </summary>
    [Fact]
    public void The_popup_offers_itself_once_a_day_and_whenever_a_prize_waits()
    {
        using var game = TestGame.AtLevel(2);
        var missions = game.Get<DailyMissions>();
        var rule = missions.MissionScreenDisplay;
        Assert.False(rule.IsShowScreen());

        game.Saved.Level = 3;
        Assert.Equal((true, false), (rule.IsShowScreen(), rule.IsShowScreen()));
        missions.SetValue(0, 99);
        Assert.True(rule.IsShowScreen());
    }

    /// <summary>
    /// Seven steps bring back the same day of the week's round. Level 3 is high enough for the
    /// offer, so a false answer can come from the used first look, which must outlast both the
    /// round and the reload.
    /// </summary>
    [Fact]
    public void A_first_look_that_was_used_up_is_not_given_back_when_the_day_comes_round()
    {
        using var game = TestGame.AtLevel(3);
        game.Today.SetFirstShow();
        for (var day = 0; day < 7; day++)
            game.Get<DailyMissions>().NextDay();
        game.Restart();

        Assert.False(game.Get<DailyMissions>().MissionScreenDisplay.IsShowScreen());
    }

    /// <summary>
    /// Replaces one mission's prize and the day's prize, saves and reloads, so the ids checked come
    /// from the record. Row 1 is MissionsList[0], and skipping it must grant the swapped skin.
    /// </summary>
    [Fact]
    public void A_prize_that_was_swapped_for_a_product_is_saved_and_granted()
    {
        using var game = TestGame.AtLevel(1);
        var skins = game.Get<ProductsContainer>().Products;
        game.Today.MissionsList[0].NewPrizeProduct(skins[2]);
        game.Today.NewPrizeProduct(skins[3]);
        game.Get<DailyMissions>().SaveMissionData();
        game.ComeBack();
        game.OpenMissions();
        game.SkipMission(1);

        Assert.True(game.Get<ProductsContainer>().IsProductActive(skins[2].TypeId, skins[2].Id));
        Assert.Equal((skins[3].Id, skins[3].GroupId), (game.Today.ProductId, game.Today.GroupId));
    }

    /// <summary>
    /// The threshold is inclusive: at level 3 the button shows for a threshold of 3 and stays
    /// hidden for 4.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_button_can_be_held_back_until_a_level(int threshold, bool isShown)
    {
        using var game = TestGame.AtLevel(3);
        new DailyMissionsButtonImpl(game.Get<DailyMissionsButtonView>(), threshold, game.Saved).TryShowButton();

        Assert.Equal(isShown, game.Shows("ButtonDailyMissions"));
    }

    /// <summary>
    /// Wins the current level and returns once the next one can be played. The load count is read
    /// before the click, so the wait ends with the load that the click causes and not with an
    /// earlier one.
    /// </summary>
    private static void WinAndGoOn(TestGame game)
    {
        game.Win();
        game.RunSeconds(2);
        var load = game.Scene.LoadCount;
        game.Click("ButtonNextLevel");
        game.RunUntil(() => game.Scene.LoadCount > load);
        game.RunUntilPlayable();
        game.RunSeconds(0.5f);
    }
}
