/*
 * Checks on which launches the calendar asks to be shown, by restarting a host after chosen gaps
 * and building a new register each time, so that the answer rests on what was stored.
 */
using Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

namespace Lumivex.Tests.Packages.Rewards.BonusCalendar;

public sealed class CalendarDueTests
{
    [Theory]
    [InlineData(false, "y-y-y")]
    [InlineData(true, "--y-y")]
    public void The_calendar_is_due_once_on_each_local_day(bool skipsFirstDay, string answers)
    {
        using var host = new TestHost(setup: new() { Now = new(2030, 12, 31, 2, 0, 0, TimeSpan.Zero) });
        host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));
        var configuration = new DailyBonusMonthConfiguration
        {
            SkipShowForFirstDay = skipsFirstDay,
            DailyBonusDayDats = [],
        };

        // The clock starts at 11:00 local time on 31 December. The gaps lead to 11:00 and 23:00
        // that day, 01:00 and 23:00 on 1 January, and 23:00 on 4 January, so launches one, three
        // and five open a new day. The third is still 31 December in UTC.
        int[] hoursAway = [0, 12, 2, 22, 72];
        var given = hoursAway.Select(hours =>
        {
            host.Restart(closedFor: TimeSpan.FromHours(hours));
            var register = new DailyBonusTimeRegisterImpl(configuration, new DailyBonusMonthPropertiesImpl());
            return register.RegisterNewDay() ? 'y' : '-';
        });

        Assert.Equal(answers, string.Concat(given));
    }
}
