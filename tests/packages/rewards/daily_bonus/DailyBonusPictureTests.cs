/*
 * Plays the weekly calendar and the five-day bonus in a running game and takes named pictures at
 * chosen moments. Both tests require a display before they create the game, then drive it by
 * pressing buttons and letting game time run. The display collection keeps these tests from
 * running in parallel with others that share it.
 */
using Lumivex.Tests.Desktop;
using Quorvel.Games.Lumivex.Content.DailyBonuses;
using static Lumivex.Tests.Packages.Rewards.DailyBonuses.CalendarHost;

namespace Lumivex.Tests.Packages.Rewards.DailyBonuses;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class DailyBonusPictureTests
{
    [Theory]
    [InlineData("en", true)]
    [InlineData("ru", false)]
    public void The_calendar_is_drawn_from_a_claim_to_the_next_week(string language, bool isSkinLeft)
    {
        Display.Require();
        using var game = TestGame.AtLevel(1, new() { Language = language });
        var week = CalendarWeek.Create();
        // The second row covers a week with no product groups and no advertisement ready at the
        // opening.
        if (!isSkinLeft)
            week.ProductsGroupId = [];
        var host = new CalendarHost(game, week) { Saved = { CompletedDaysCount = 3 }, IsAdReady = isSkinLeft };

        host.Calendar.Show();
        Look("0_opening", after: 0.25f);
        Look("1_open", after: 2);
        game.Press(Claim);
        Look("2_burst", after: 0.2f);
        Look("3_flight", after: 0.13f);
        Look("4_offer", after: 2);
        // From here both rows have an advertisement ready; until now only the first row did, so
        // the offer picture differs between them.
        host.IsAdReady = true;
        // Three days were saved as complete and the claim made four, so three more presses finish
        // the week and bring up the chest.
        for (var day = 4; day < 7; day++)
        {
            game.RunSeconds(1);
            game.Press(NextDay);
        }
        Look("5_chest", after: 0.6f);
        Look("6_prize", after: 1.6f);
        game.Press(ClaimPrize);
        Look("7_leaving", after: 0.2f);
        Look("8_next_week", after: 1);

        // The delay counts from the previous picture or press, not from the opening, so changing
        // one shifts all the later pictures.
        void Look(string state, float after)
        {
            game.RunSeconds(after);
            game.TakePicture($"calendar_{language}_{state}");
        }
    }

    [Theory]
    [InlineData("en", 2)]
    [InlineData("de", 4)]
    public void The_five_day_bonus_is_drawn_and_claimed(string language, int day)
    {
        Display.Require();
        using var game = TestGame.AtLevel(1, new() { Language = language });
        game.Saved.DailyBonusCurrentDay = day;

        game.FiveDayBonus().DailyBonusView.Show();
        game.RunSeconds(1);
        // The saved day counts from zero, so day 4 is drawn as bonus_day5.
        game.TakePicture($"bonus_day{day + 1}_1_open");
        game.Press(BonusHosting.FiveDayClaim);
        game.RunSeconds(0.6f);
        game.TakePicture($"bonus_day{day + 1}_2_claimed");
    }
}
