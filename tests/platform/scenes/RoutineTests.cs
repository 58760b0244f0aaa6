/*
 * Checks when routines start, wait, resume and end, by running a counted number of frames and
 * looking at IsRunning or at what their callbacks recorded. Routines belong to a Runner, an empty
 * component, and share its fate when its object is switched off.
 */
namespace Lumivex.Tests.Platform.Scenes;

public sealed class RoutineTests
{
    /// <summary>
    /// At 60 frames a second 0.1 s is 6 frames, and 0.11 s is 6.6 and so ends in the seventh. A
    /// wait of zero still takes one frame, and three seconds must not drift past frame 180.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.11f, 7)]
    [InlineData(3f, 180)]
    public void A_timed_wait_ends_in_the_first_later_frame_that_reaches_it(float seconds, int frames)
    {
        using var host = new TestHost();
        var routine = NewRunner().StartRoutine(Timers.After(Wait.Seconds(seconds), () => { }));

        host.RunFrames(frames - 1);
        Assert.True(routine.IsRunning);
        host.RunFrames(1);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_starts_at_once_and_can_wait_for_another()
    {
        using var host = new TestHost();
        var runner = NewRunner();
        List<string> seen = [];
        IEnumerator<Wait> Outer()
        {
            seen.Add("outer starts");
            yield return Wait.For(runner.StartRoutine(Timers.After(Wait.Seconds(1), () => seen.Add("inner ends"))));
            seen.Add("outer ends");
        }

        runner.StartRoutine(Outer());
        // No frame has run yet: StartRoutine itself takes the routine to its first yield.
        Assert.Equal(["outer starts"], seen);
        host.RunSeconds(1.1f);
        Assert.Equal(["outer starts", "inner ends", "outer ends"], seen);
    }

    [Fact]
    public void Deactivating_ends_a_routine_for_good_and_a_stopped_clock_only_holds_it()
    {
        using var host = new TestHost();
        var (switched, held) = (NewRunner(), NewRunner());
        List<Runner> fired = [];
        switched.StartRoutine(Timers.After(Wait.FixedStep, () => fired.Add(switched)));
        held.StartRoutine(Timers.After(Wait.FixedStep, () => fired.Add(held)));

        switched.SceneObject.SetActive(false);
        // Switching back on before any frame runs does not revive the routine.
        switched.SceneObject.SetActive(true);
        // At scale 0 no fixed step comes, so the held routine keeps waiting; two frames at normal
        // scale are enough to bring one.
        host.Host.Time.Scale = 0;
        host.RunSeconds(1);
        Assert.Empty(fired);
        host.Host.Time.Scale = 1;
        host.RunFrames(2);
        Assert.Equal([held], fired);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_ends_alone_but_a_fatal_one_ends_the_frame()
    {
        using var host = new TestHost();
        var runner = NewRunner();
        host.ExpectError("broken routine");
        var broken = runner.StartRoutine(Timers.Every(0, () => throw new InvalidOperationException("broken routine")));
        var turns = 0;
        runner.StartRoutine(Timers.Every(0, () => turns++));
        host.RunFrames(2);
        // The broken routine failed on its first turn, while its neighbour on the same component
        // had both of its turns.
        Assert.Equal((false, 2), (broken.IsRunning, turns));

        runner.StartRoutine(Timers.After(Wait.NextFrame, () => Fatal.Stop()));
        Assert.Throws<FatalStopException>(() => host.RunFrames(1));
    }

    /// <summary>
    /// Spawn puts the object into the running host's scene, so create the TestHost first.
    /// </summary>
    private static Runner NewRunner() => SceneObject.Spawn().Add(new Runner());

    private sealed class Runner : Component;
}
