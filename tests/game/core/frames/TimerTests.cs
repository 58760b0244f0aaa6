/*
 * Schedules callbacks on one WaitingView and reads their order from the letters they append.
 */
namespace Lumivex.Tests.Game.Core;

public sealed class TimerTests
{
    [Fact]
    public void Timers_can_be_stopped_and_end_with_the_level()
    {
        using var game = TestGame.OnTrack(".");
        var timers = game.Get<WaitingView>();
        var calls = "";
        timers.ExecuteAfterFixedUpdate(() => calls += "!");
        timers.StopAllRoutines();
        timers.ExecuteAfterFixedUpdate(() => calls += "F");
        timers.ExecuteLoopInSeconds(0.4f, -5, () => calls += "!");
        timers.ExecuteLoopInSeconds(0.4f, 2, () => calls += "L");
        timers.ExecuteEverySeconds(0.3f, () => calls += "E");
        timers.StopRoutine(timers.ExecuteInSeconds(0.1f, () => calls += "!"));
        game.RunSeconds(1);
        game.Scene.Reload();
        game.RunSeconds(1);

        // The loop fires at once (L), then come the fixed update (F), 0.3 (E), 0.4 (L), 0.6 and
        // 0.9 (E, E); the reload silences the repeating E.
        Assert.Equal("LFELEE", calls);
    }
}
