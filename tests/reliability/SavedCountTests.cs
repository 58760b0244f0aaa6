/*
 * Starts a game on a saved count that is out of range, plays one level, and checks the count saved
 * afterwards and the single log line about it.
 */
namespace Lumivex.Tests.Reliability;

public sealed class SavedCountTests
{
    /// <summary>
    /// The count is first brought into range and then grows: -300 becomes 0 and ends at 200, and
    /// int.MaxValue becomes 1,000,000,000 and ends at 1,000,000,200.
    /// </summary>
    [Theory]
    [InlineData("Amount", -300, 200)]
    [InlineData("Amount", int.MaxValue, 1_000_000_200)]
    [InlineData("Level", int.MaxValue, 1_000_000_001)]
    [InlineData("ChestBoxProgress", int.MinValue, 10)]
    public void A_count_out_of_range_is_reported_and_goes_on_from_the_nearest_sound_one(
        string key,
        int saved,
        int afterLevel
    )
    {
        using var game = TestGame.OnTrack(". .", new() { Saved = store => store.SetInt(key, saved) });

        game.Tap();
        game.RunToEnd();
        game.Press("ButtonNextLevel");

        Assert.Equal(afterLevel, game.Preferences.GetInt(key));
        Assert.Single(game.Log.Messages, line => line.StartsWith($"The saved {key} is {saved};"));
    }
}
