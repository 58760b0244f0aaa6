/*
 * Checks that a finish block swallows a set number of units, reports its multiplier and shows it
 * as text. PutOnRow builds a block from the push finish template and gives it the multiplier 1.5;
 * the tests then run the squad into it or set another value.
 */
using Quorvel.Games.Lumivex.Runtime.Finishes;

namespace Lumivex.Tests.Game.Levels;

public sealed class FinishBlockTests
{
    internal static FinishBlock PutOnRow(TestGame game, int row, int swallows)
    {
        var instance = game.Get<FinishesSettings>().PushFinishTemplate.Instantiate().At(TrackGrid.RowCenter(row));
        var block = game.Get<FinishBlockImpl.Factory>().Create(instance);
        block.SetValue(1.5f, swallows, Quorvel.Games.Lumivex.Content.Palette.Help);
        return block;
    }

    /// <summary>
    /// With 5 units, a count of 3 leaves 2 and gives one report. A count of 6 is not used up, so
    /// nothing is reported. A count of 0 also takes the whole squad without a report.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 1)]
    [InlineData(6, 0, 0)]
    [InlineData(0, 0, 0)]
    public void It_swallows_its_count_and_then_reports_once(int swallows, int survivors, int reports)
    {
        using var game = TestGame.OnTrack(". . . . .");
        List<float> reported = [];
        // Subscribing before the tap ensures that no report can come too early to be recorded.
        PutOnRow(game, row: 1, swallows).OnSetMultiplier += reported.Add;

        game.Tap();
        game.RunPastRow(2);

        Assert.Equal(survivors, game.Units);
        Assert.Equal(Enumerable.Repeat(1.5f, reports), reported);
        Assert.Equal("1.5", game.Find("MultiplierBlock(Clone)/MultiplierText").RequireComponent<WorldText>().Text);
    }

    [Theory]
    [InlineData(2, "2")]
    [InlineData(1.25f, "1.25")]
    [InlineData(0.5f, "0.5")]
    public void A_block_shows_its_multiplier_in_its_shortest_form(float multiplier, string shown)
    {
        using var game = TestGame.OnTrack(". . .");
        PutOnRow(game, row: 1, swallows: 1).SetValue(multiplier, 1, Quorvel.Games.Lumivex.Content.Palette.Help);

        Assert.Equal([shown], game.Labels("MultiplierText"));
    }
}
