namespace Packages.Scripts.Runtime.DayTiming;

/// <summary>
/// The saved form of a local time: its UTC ticks with the top bit set. <see cref="DateTime.ToBinary"/> writes the
/// same, but knows only the machine's time zone and not the clock's.
/// </summary>
public static class PackedDateTime
{
    private const long LocalMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public static long Of(DateTimeOffset instant) => instant.UtcTicks | LocalMark;

    /// <summary>A value without the top bit is taken as it stands; one beyond the calendar is its last moment.</summary>
    public static DateTime ToLocal(long packed, TimeZoneInfo zone)
    {
        var stored = new DateTime(Math.Min(packed & TicksMask, DateTime.MaxValue.Ticks));
        return (packed & LocalMark) == 0 ? stored : TimeZoneInfo.ConvertTimeFromUtc(stored, zone);
    }
}
