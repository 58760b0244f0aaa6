/*
 * Plays the calendar as a player would, over days, languages, lost connections and repeated
 * showings. Most of the state is read through CalendarHost: Items for what was paid, Grid for what
 * is drawn, and Reports for what analytics heard. A claim moves the grid on by one day, an offer
 * then claims one more, and the last day of the week starts the grid again. GridAt gives the
 * picture expected for a number of completed days.
 */
using Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;
using static Lumivex.Tests.Packages.Rewards.BonusCalendar.CalendarHost;

namespace Lumivex.Tests.Packages.Rewards.BonusCalendar;

public sealed class CalendarTests
{
    [Fact]
    public void A_week_of_claims_ends_with_a_skin_and_a_fresh_grid()
    {
        using var game = TestGame.AtLevel(1);
        var host = new CalendarHost(game);
        Assert.False(host.Calendar.Should());

        string[] items = ["0 Diamonds 100", "1 Diamonds 200", "2 Key 1", "3 Diamonds 400", "4 Key 2", "5 Diamonds 750"];
        foreach (var (day, item) in items.Index())
        {
            ClaimTomorrow(day);
            // Each day has a new host with empty lists, so one item here means that the claim paid
            // exactly once.
            Assert.Equal([item], host.Items);
            Assert.Equal(GridAt(day + 1), host.Grid);
            game.Press(Decline);
            game.RunUntilPlayable();
        }

        ClaimTomorrow(6);
        game.Press(ClaimPrize);
        // A second click on the popup's button must pay nothing. The two items below come from the
        // claim of the day and from the press on the popup, and a third would come from this
        // click.
        game.Click(ClaimPrize);

        Assert.Equal(["6 Product 1", "6 Product 1"], host.Items);
        Assert.NotEqual(0, Assert.Single(host.Won.Distinct()).Id);
        // The four diamond days add up to 100 + 200 + 400 + 750 = 1450, and the seventh claim sets
        // the count back to 0.
        Assert.Equal((1450, 0), (game.Saved.Amount, host.Saved.CompletedDaysCount));
        game.Press(Decline);
        Assert.Equal(GridAt(0), host.Grid);
        Assert.All(host.Days, day => Assert.Equal(1, day.RequireComponent<Fade>().Alpha));

        void ClaimTomorrow(int day)
        {
            game.ComeBackTomorrow();
            // Replaces the captured variable, so the checks after each call read the new day's
            // host.
            host = new(game);
            Assert.True(host.Calendar.Should());
            // Asking registers the day, so the second question on the same day is answered with
            // no.
            Assert.False(host.Calendar.Should());
            host.Calendar.Show();
            Assert.Equal(GridAt(day), host.Grid);
            game.Press(Claim);
        }
    }

    [Fact]
    public void Each_day_shows_its_number_its_icon_and_its_amount()
    {
        using var game = TestGame.AtLevel(1, new() { Language = "de" });

        var host = Showing(game, 0, Diamonds(50), Keys(1), Stars(3), Skin());

        // Active parts whose names start with Day are listed in child order, by their text or, for
        // an icon, by their name. The product day has no amount, so its entry goes from the icon
        // straight to the number.
        Assert.Equal(
            ["DayDiamondImage +50 TAG 1", "DayKeyImage +1 TAG 2", "DayStarImage +3 TAG 3", "DayChestImage TAG 4"],
            host.Days.Select(day =>
                string.Join(
                    ' ',
                    day.Transform.Children.Select(part => part.SceneObject)
                        .Where(part => part.IsActive && part.Name.StartsWith("Day"))
                        .Select(part => part.Get<UiText>()?.Text ?? part.Name)
                )
            )
        );
    }

    [Fact]
    public void Each_advertisement_claims_one_more_day()
    {
        using var game = TestGame.AtLevel(1);
        var host = Showing(game, completed: 1);

        game.Press(Claim);
        // This early click claims nothing: one completed day and one claim make 2. The two presses
        // that follow bring the grid to 4.
        game.Click(NextDay);
        Assert.Equal(GridAt(2), host.Grid);
        game.Press(NextDay);
        game.Press(NextDay);

        Assert.Equal(GridAt(4), host.Grid);
        // The offer is reported once, while each use of it adds its own click and reward.
        Assert.Equal(
            [
                "shown 1",
                "received 200 Diamonds",
                "ad_rewarded_get_next_day_bonus",
                "next day",
                "received 1 Key",
                "next day",
                "received 400 Diamonds",
            ],
            host.Reports
        );
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_next_day_waits_for_an_advertisement_and_a_connection(bool isAdReady, bool isOnline)
    {
        using var game = TestGame.AtLevel(1);
        var host = Showing(game);
        (host.IsAdReady, game.Device.IsOnline) = (isAdReady, isOnline);
        // The calendar looks at the offer at intervals, so it needs time to notice the change
        // before the claim; the wait after the recovery below serves the same end.
        game.RunSeconds(1);

        game.Press(Claim);
        game.Press(NextDay);
        Assert.Equal(GridAt(1), host.Grid);
        Assert.True(game.Shows("NoAdsStatusBar"));
        // Without a connection a ready offer is still reported, and only the press is refused. An
        // offer that is not ready is not reported at all.
        Assert.Equal(isAdReady, host.Reports.Contains("ad_rewarded_get_next_day_bonus"));

        host.IsAdReady = game.Device.IsOnline = true;
        game.RunSeconds(1.1f);
        game.Press(NextDay);
        Assert.Equal(GridAt(2), host.Grid);
        Assert.False(game.Shows("NoAdsStatusBar"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_showing_doubles_nothing(bool isHiddenBetween)
    {
        using var game = TestGame.AtLevel(1);
        var host = Showing(game);
        game.Press(Claim);
        if (isHiddenBetween)
        {
            host.Calendar.Hide();
            game.RunUntilPlayable();
        }

        // In the first case this Show comes on top of an open calendar, in the second after a full
        // Hide.
        host.Calendar.Show();
        game.RunSeconds(0.6f);
        game.Press(Claim);

        // The second claim takes the next day. A handler attached twice would add further items
        // here.
        Assert.Equal(["0 Diamonds 100", "1 Diamonds 200"], host.Items);
        Assert.Equal(GridAt(2), host.Grid);
        Assert.All(host.Days, day => Assert.Equal(1, day.RequireComponent<Fade>().Alpha));
        game.Press(Decline);
        // After the calendar is declined the checks must stop. A polling routine left over from
        // either showing would raise the count during these two seconds.
        var checks = host.AdChecks;
        game.RunSeconds(2);
        Assert.Equal(checks, host.AdChecks);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(30)]
    [InlineData(-1)]
    public void A_stored_count_outside_the_grid_starts_it_again(int completed)
    {
        using var game = TestGame.AtLevel(1);
        // The week has days 0 to 6, so 7 is the first count past its end and -1 lies before its
        // start. Each is treated as 0, and the claim pays the first day.
        var host = Showing(game, completed);

        game.Press(Claim);

        Assert.Equal(["0 Diamonds 100"], host.Items);
        Assert.Equal(GridAt(1), host.Grid);
    }

    [Theory]
    [InlineData("en", "DAY 3")]
    [InlineData("ru", "ДЕНЬ 3")]
    [InlineData("es", "DÍA 3")]
    [InlineData("de", "TAG 3")]
    [InlineData("fr", "JOUR 3")]
    [InlineData("it", "GIORNO 3")]
    [InlineData("pt", "DIA 3")]
    [InlineData("zh", "第3天")]
    [InlineData("ja", "3日目")]
    [InlineData("ko", "3일차")]
    [InlineData("th", "วันที่ 3")]
    public void Both_bonuses_put_the_day_number_where_the_language_puts_it(string language, string third)
    {
        using var game = TestGame.AtLevel(1, new() { Language = language });
        // Built only for its labels: the path below reads the third day of this screen, and
        // Days[2] is the same day in the calendar.
        game.FiveDayBonus();
        var host = Showing(game);

        Assert.Equal(third, game.TextOf("DailyBonus/DayliBonus/HeaderPanel/ProgressDaysPanel/Day3/DefaultSkin/Name"));
        Assert.Equal(
            third,
            host.Days[2].Transform.RequireChildAndComponent<UiText>(DailyBonusMonthConstants.DayNumberText).Text
        );
    }

    [Theory]
    [ClassData<EveryLanguage>]
    public void The_texts_of_both_bonuses_fit_and_stay_readable(string language)
    {
        using var game = TestGame.AtLevel(1, new() { Language = language });
        game.FiveDayBonus();
        Showing(game);

        // Inactive texts are included, so parts that are not on show at this moment are measured
        // too.
        LanguageSources.AssertFit(
            new[] { "DailyBonus", "DailyBonusMonth" }
                .SelectMany(screen => game.Find(screen).GetAllInChildren<UiText>(includeInactive: true))
                .Select(text => (text.Text, text.Layout)),
            smallest: 24
        );
    }

    /// <summary>
    /// Valid for 0 to 6 completed days of the seven-day week: 0 gives "o......" and 2 gives
    /// "xxo....".
    /// </summary>
    private static string GridAt(int day) => (new string('x', day) + 'o').PadRight(7, '.');
}
