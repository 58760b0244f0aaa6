/*
 * Simulates many chest rooms to measure where the single prize falls among the nine openings, then
 * checks the summary logged by the settings' authoring test. Settings() builds the input for both
 * tests.
 */
using Packages.Scripts.Runtime.Screens.ChestRoom;

namespace Lumivex.Tests.Packages.Rewards.ChestRoom;

public sealed class ChestOddsTests
{
    private const int Rooms = 3000;

    /// <summary>
    /// The second chance is cumulative: 20 and 50 give the three groups of openings 20, 30 and 50
    /// percent. When it is below the first, as with 40 and 10, the middle group gets nothing and
    /// the last gets 60.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 100, 0)]
    [InlineData(true, 100, 0, 100, 0)]
    [InlineData(true, 20, 50, 20, 30)]
    [InlineData(true, 40, 10, 40, 0)]
    public void One_opening_in_nine_is_lucky_at_the_set_odds(
        bool wasShown,
        int first,
        int second,
        int early,
        int middle
    )
    {
        using var host = new TestHost();
        var wins = new int[9];
        for (var room = 0; room < Rooms; room++)
        {
            var odds = new ChestRoomPrizeChanceCalculatorImpl(Settings(first, second), wasShown);
            // Twelve tries must yield exactly one prize, and a prize after the ninth would overrun
            // the array and fail the test.
            wins[Assert.Single(Enumerable.Range(0, 12).Where(_ => odds.IsPrize()).ToList())]++;
        }

        int[] percents = [early, middle, 100 - early - middle];
        // At 20 percent an opening should win 3000 * 20 / 300 = 200 times, give or take 40; at 0
        // percent the tolerance is zero too.
        Assert.All(wins, (count, opening) => Assert.Equal(Rooms * percents[opening / 3] / 300f, count, count * 0.2f));
    }

    [Fact]
    public void The_authoring_test_logs_each_room_and_the_tallies()
    {
        using var host = new TestHost();

        Settings(first: 0, second: 100).PrizeLogicTest();

        Assert.Matches("^(000 (100|010|001) 000     ){2}$", host.Log.Lines[^2].Message);
        Assert.Equal("First count = 0\nSecond count = 2\nThird count = 0", host.Log.Lines[^1].Message);
    }

    private static ChestRoomSettingsComponent Settings(int first, int second) =>
        new()
        {
            FirstChance = first,
            SecondChance = second,
            CountShowChestRoomForTest = 2,
            DefaultPrizeId = 0,
            RewardForDefaultPrize = 0,
            DiamondRadius = default,
            RangeOfCrystals = default,
            MainObjectScale = default,
            SmallObjectScale = default,
        };
}
