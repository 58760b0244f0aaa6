/*
 * Follows the five-day bonus through payments, restarts, midnight and damaged saves. The saved
 * date decides whether a new day has come, and the saved step, from 0 to 4, decides which reward
 * is next. OpenTomorrow() does the shared work of coming back a day later, showing the bonus and
 * checking its row of day markers, which Letter() turns into characters.
 */
using Packages.Scripts.Runtime.DayTiming;
using Packages.Scripts.Runtime.Products;
using Quorvel.Games.Lumivex.Content.Prizes;
using static Lumivex.Tests.Packages.Rewards.BonusHosting;

namespace Lumivex.Tests.Packages.Rewards.DailyBonuses;

public sealed class FiveDayBonusTests
{
    [Fact]
    public void Four_days_pay_diamonds_the_fifth_opens_a_chest_and_the_round_begins_again()
    {
        using var game = TestGame.AtLevel(1);
        // The first start has no earlier date to compare with, so it is not a new day; the first
        // reward waits for tomorrow.
        Assert.False(game.FiveDayBonus().IsNewDay);

        // Balances are running totals: the four days pay 150, 250, 400 and 600.
        foreach (var (days, balance) in new[] { ("o....", 150), ("xo...", 400), ("xxo..", 800), ("xxxo.", 1400) })
        {
            var before = game.Saved.Amount;
            OpenTomorrow(game, days);
            Assert.Equal($"{balance - before}", game.TextOf("DiamondReward"));
            game.Click(FiveDayClaim);
            game.RunUntilPlayable();
            game.RunSeconds(0.5f);
            // The saved amount and the counter on screen must agree once the claim has played out.
            Assert.Equal((balance, balance), (game.Saved.Amount, game.Counter));
        }

        OpenTomorrow(game, "xxxxo");
        Assert.True(game.Shows("FinalRewardPanel"));
        Assert.False(game.Shows("DiamondRewardPanel"));
        game.Click(FiveDayClaim);
        game.RunSeconds(2.5f);
        Assert.False(game.Find("ChestBox/ButtonNoThanks").IsActive);
        game.Press("ButtonFreeOpen");
        game.Press("ButtonPickUp");
        Assert.True(game.Get<ProductsContainer>().IsProductAvailable("body-groupid", PrizeTables.IdsOf("Bunny")[0]));

        // The sixth day shows the first marker as current again, so the round wraps after the
        // chest.
        OpenTomorrow(game, "o....");
    }

    [Fact]
    public void A_showing_pays_once_however_often_the_button_is_pressed()
    {
        using var game = TestGame.AtLevel(1);
        var view = game.FiveDayBonus().DailyBonusView;

        // The second showing on the same date pays the same 150 again, because the limit is one
        // payment per showing and the step has not moved.
        foreach (var balance in new[] { 150, 300 })
        {
            view.Show();
            game.RunSeconds(0.5f);
            for (var press = 0; press < 3; press++)
                game.Click(FiveDayClaim);
            game.RunSeconds(2);
            Assert.Equal(balance, game.Saved.Amount);
        }
    }

    /// <summary>
    /// The step is already 1 after the restart whether or not the reward was claimed, so an
    /// unclaimed day is lost, while a claimed one keeps its 150 even when the game is killed at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(false, Ending.Close, 0)]
    [InlineData(false, Ending.Kill, 0)]
    [InlineData(true, Ending.Kill, 150)]
    public void A_day_ended_on_its_showing_is_spent_whole(bool isClaimed, Ending ending, int paid)
    {
        using var game = TestGame.AtLevel(1);
        // This first call stores today's date; without a stored date, the next day would not count
        // as new.
        game.FiveDayBonus();
        OpenTomorrow(game, "o....");
        if (isClaimed)
            game.Click(FiveDayClaim);

        game.End(ending);
        game.RunUntilPlayable();

        Assert.False(game.FiveDayBonus().IsNewDay);
        Assert.Equal((1, paid), (game.Saved.DailyBonusCurrentDay, game.Saved.Amount));
    }

    /// <summary>
    /// The last value is numeric but too large for a 64-bit integer. In each case the step stays as
    /// it was and today's date replaces the bad one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("99999999999999999999")]
    public void An_unreadable_date_counts_as_none(string stored)
    {
        using var game = TestGame.AtLevel(1);
        (game.Saved.DateStart, game.Saved.DailyBonusCurrentDay) = (stored, 2);

        Assert.False(game.FiveDayBonus().IsNewDay);
        Assert.Equal(2, game.Saved.DailyBonusCurrentDay);
        Assert.Equal($"{PackedDateTime.Of(game.Clock.GetUtcNow())}", game.Saved.DateStart);
    }

    /// <summary>
    /// Stored steps outside 0 to 4 must still lead to a valid one: 9 is treated as 4 and wraps to
    /// 0, and -3 is treated as 0 and moves to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(9, 0)]
    [InlineData(-3, 1)]
    public void Midnight_moves_the_step_on_once(int stored, int next)
    {
        using var game = TestGame.AtLevel(1, new() { Now = new(2030, 3, 14, 23, 59, 50, TimeSpan.Zero) });
        game.Saved.DailyBonusCurrentDay = stored;
        var bonus = game.FiveDayBonus();

        // The game starts ten seconds before midnight, so eleven are enough to cross it. The
        // restart an hour later falls on the same new date and must not move the step again.
        game.RunUntil(() => bonus.IsNewDay, maxSeconds: 11);
        game.Restart(closedFor: TimeSpan.FromHours(1));

        Assert.False(game.FiveDayBonus().IsNewDay);
        Assert.Equal(next, game.Saved.DailyBonusCurrentDay);
    }

    /// <param name="days">A letter a day: x is completed, o is current and a dot is still to come.</param>
    private static void OpenTomorrow(TestGame game, string days)
    {
        game.ComeBackTomorrow();
        var bonus = game.FiveDayBonus();
        Assert.True(bonus.IsNewDay);
        bonus.DailyBonusView.Show();
        game.RunSeconds(0.5f);
        Assert.Equal(days, string.Concat(game.Find("ProgressDaysPanel").Transform.Children.Select(Letter)));
    }

    /// <summary>
    /// Matches the names of the active skins in child order, so a completed day needs both its
    /// default and completed skins on. Any other mix gives a question mark, which fails the
    /// comparison in OpenTomorrow().
    /// </summary>
    private static char Letter(Transform day) =>
        day.Children.Where(skin => skin.SceneObject.IsActive).Select(skin => skin.SceneObject.Name).ToList() switch
        {
            ["DefaultSkin", "CompletedSkin"] => 'x',
            ["CurrentSkin"] => 'o',
            ["DefaultSkin"] => '.',
            _ => '?',
        };
}
