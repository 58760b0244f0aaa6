/*
 * Checks how the day timer finds the end of a day, recognises another date and packs a date into a
 * number for saving. HostAt() starts a scene at a fixed time, and TimerOn() builds a new timer
 * over it that writes to the shared text. The countdown runs to 23:59:59, so a new day begins in
 * the last second, slightly before midnight.
 */
using Packages.Scripts.Runtime.DayTiming;
using Packages.Scripts.Runtime.Timing;

namespace Lumivex.Tests.Packages.Rewards.DayTimer;

public sealed class DayTimerTests
{
    /// <summary>
    /// The test framework creates the class anew for each case, so the text starts out empty every
    /// time.
    /// </summary>
    private readonly UiText _display = new("", Fonts.Plain);

    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(3600, "23:00:00")]
    public void The_day_changes_once_even_if_its_last_second_is_slept_through(int secondsAsleep, string shownThen)
    {
        using var host = HostAt("2030-03-14T23:59:57.4Z");
        var days = 0;
        TimerOn(host).NewDay += () => days++;
        host.RunSeconds(1.2f);
        // It is now 23:59:58.6, with 0.4 seconds left to 23:59:59, so the text already reads zero
        // although the day has not changed.
        Assert.Equal((0, "00:00:00"), (days, _display.Text));

        // The run below supplies the last second of the sleep. After 3600 seconds it is
        // 00:59:58.6, which leaves just over 23 hours.
        host.Clock.Advance(TimeSpan.FromSeconds(Math.Max(0, secondsAsleep - 1)));
        host.RunSeconds(1);
        Assert.Equal((1, shownThen), (days, _display.Text));
        // In the row without sleep these seconds cross the real midnight, which must not raise a
        // second new day.
        host.RunSeconds(3);
        Assert.Equal(1, days);
    }

    /// <summary>
    /// Nine hours east, 15:00 UTC on the 13th is already midnight on the 14th, the current local
    /// date, while one second earlier is still the 13th. The other rows share the day number but
    /// differ in month or year.
    /// </summary>
    [Theory]
    [InlineData("2030-03-13T15:00:00Z", false)]
    [InlineData("2030-03-13T14:59:59Z", true)]
    [InlineData("2030-02-14T12:00:00Z", true)]
    [InlineData("2029-03-14T12:00:00Z", true)]
    public void A_new_day_is_another_local_date(string stored, bool isNewDay)
    {
        using var host = HostAt("2030-03-14T12:00:00Z");
        host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));

        Assert.Equal(isNewDay, TimerOn(host).CheckNewDay(PackedDateTime.Of(DateTimeOffset.Parse(stored))));
    }

    [Fact]
    public void Asking_for_the_time_left_in_the_last_second_begins_a_day_that_bears_the_new_date()
    {
        using var host = HostAt("2030-03-14T23:59:58.9Z");
        var (timer, start) = (TimerOn(host), 0L);
        timer.NewDay += () => start = timer.GetLongStartTime();

        host.Clock.Advance(TimeSpan.FromSeconds(0.5));
        // At 23:59:59.4 the time left is -0.4 seconds. No frame runs after the clock is moved, so
        // reading it is what raises the event.
        Assert.InRange(timer.TimeLeft.TotalSeconds, -0.5, -0.3);
        Assert.Equal(15, PackedDateTime.ToLocal(start, TimeZoneInfo.Utc).Day);
    }

    [Fact]
    public void The_saved_form_is_stable_and_any_number_can_be_read()
    {
        using var host = HostAt("2030-03-01T12:00:00Z");

        // Players' saves hold this number, so the packing must keep giving the same value for the
        // same moment.
        Assert.Equal(-8585857972854775808, PackedDateTime.Of(DateTimeOffset.Parse("2021-03-15T12:00:00Z")));
        Assert.All([0, -1, long.MaxValue, long.MinValue], packed => Assert.True(TimerOn(host).CheckNewDay(packed)));
    }

    private static TestHost HostAt(string now) =>
        new(
            () => [new SceneObject("Timers").Having(new PendingComponent())],
            new() { Now = DateTimeOffset.Parse(now) }
        );

    private DayTimerImpl TimerOn(TestHost host) =>
        new(new TimerDailyMissionsViewImpl(_display), host.Find("Timers").RequireComponent<Pending>());
}
