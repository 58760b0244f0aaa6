/*
 * Takes pictures along one path through the calendar, from its opening with three days done to the
 * week after. One language has a skin to win and an offer ready, the other starts with neither.
 * Each Look runs the game on before its picture, so the order and the delays decide which moment
 * is caught.
 */
using Quorvel.Games.Lumivex.Content.DailyBonuses;
using static Lumivex.Tests.Packages.Rewards.BonusCalendar.CalendarHost;

namespace Lumivex.Tests.Packages.Rewards.BonusCalendar;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class CalendarPictureTests
{
    [Theory]
    [InlineData("en", true)]
    [InlineData("ru", false)]
    public void The_calendar_is_drawn_from_a_claim_to_the_next_week(string language, bool isSkinLeft)
    {
        using var game = TestGame.AtLevel(1, new() { Language = language });
        var week = CalendarWeek.Create();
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
        host.IsAdReady = true;
        // The claim took day 3, counted from zero, so three offers take days 4, 5 and 6, and the
        // last one opens the chest. The second before each press gives the calendar time to notice
        // a ready offer.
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

        void Look(string state, float after) => game.TakePictureAfter(after, $"calendar_{language}_{state}");
    }
}
