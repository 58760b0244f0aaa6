/*
 * Plays a level to its loss and restarts it through the real buttons, then compares the whole list
 * of events that each service was given. Whole lists also catch an event too many, such as a
 * second failure sent by the restart.
 */
namespace Lumivex.Tests.Game.Analytics;

/// <summary>A level lost on the track reaches both services as a failure of that very level, once.</summary>
public sealed class LostLevelTests
{
    /// <summary>
    /// The stored level counts from zero while the reported one counts from one, so 11 becomes
    /// level 12 and the id level_012, padded to three digits.
    /// </summary>
    [Theory]
    [InlineData(1, "level_002")]
    [InlineData(11, "level_012")]
    public void A_level_lost_and_tried_again_is_recorded_as_started_failed_and_started_again(int stored, string id)
    {
        // The -9 row takes more units than the squad has, which ends the run.
        using var game = TestGame.WithLevels(TrackNotation.LevelSet([".", ".", "-9", "."]), level: stored);
        game.Tap();
        Assert.Equal(Outcome.Failed, game.RunToEnd());
        game.RunSeconds(1.5f);
        Assert.True(game.CanReach("ButtonRestart"));
        Assert.Equal(["Initialized", $"Start {{id: {id}}}", $"Fail {{id: {id}}}"], game.EventsGivenTo("progression"));

        game.Press("ButtonRestart");
        game.Press("ButtonStartGame");
        game.RunSeconds(1);

        var level = stored + 1;
        Assert.Equal(
            [
                "Session Started",
                $"Level Started {{level: {level}}}",
                $"Level Failed {{level: {level}, failType: lose, score: 0}}",
                $"Level Started {{level: {level}}}",
            ],
            game.EventsGivenTo("product")
        );
        Assert.Equal(
            ["Initialized", $"Start {{id: {id}}}", $"Fail {{id: {id}}}", $"Start {{id: {id}}}"],
            game.EventsGivenTo("progression")
        );
    }
}
