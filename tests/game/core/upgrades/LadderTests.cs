/*
 * Creates two improvements from saved-style data and checks price and yield after SetLevel. Asking
 * the squad ladder for 99 leaves level 30 in its stored record, so the request is capped.
 */
namespace Lumivex.Tests.Game.Core;

public sealed class LadderTests
{
    [Fact]
    public void A_ladder_climbs_to_its_top_and_no_further_and_saves_its_record()
    {
        using var game = TestGame.OnTrack(".");
        var income = game.Get<IncomeImprovement.Factory>().Create(new() { CurrentLevel = 9 });
        var squad = game.Get<SquadImprovement.Factory>().Create(new());
        income.SetLevel(1);
        squad.SetLevel(99);

        Assert.Equal((1600, 336, false), (income.Price, income.Income, income.IsAllBought));
        Assert.Equal((6360, 29), (squad.Price, squad.CountUnit));
        Assert.Equal("""{"currentLevel":30,"isBought":true}""", game.Preferences.GetString("TSquadImprovement"));
    }
}
