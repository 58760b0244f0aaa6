/*
 * Draws the five-day bonus before and after its claim, on a middle day and on the last one.
 */
namespace Lumivex.Tests.Packages.Rewards.DailyBonuses;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class FiveDayBonusPictureTests
{
    [Theory]
    [InlineData("en", 2)]
    [InlineData("de", 4)]
    public void The_five_day_bonus_is_drawn_and_claimed(string language, int day)
    {
        using var game = TestGame.AtLevel(1, new() { Language = language });
        // The day is saved before FiveDayBonus() is called, and it counts from zero, so 2 is the
        // third day.
        game.Saved.DailyBonusCurrentDay = day;

        game.FiveDayBonus().DailyBonusView.Show();
        game.RunSeconds(1);
        game.TakePicture($"bonus_day{day + 1}_1_open");
        game.Press(BonusHosting.FiveDayClaim);
        game.RunSeconds(0.6f);
        game.TakePicture($"bonus_day{day + 1}_2_claimed");
    }
}
