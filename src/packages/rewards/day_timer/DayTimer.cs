namespace Packages.Scripts.Runtime.DayTiming;

/// <summary>Keeps the local calendar day. Instants are in the form of <see cref="PackedDateTime"/>.</summary>
public interface DayTimer
{
    /// <summary>Raised at most once; a timer lives no longer than its scene.</summary>
    event Action? NewDay;

    /// <summary>Until 23:59:59, so just below zero in the last second. Reading it may raise <see cref="NewDay"/>.</summary>
    TimeSpan TimeLeft { get; }

    /// <summary>Whether the instant lies on another date than today.</summary>
    bool CheckNewDay(long binaryDateTime);

    /// <summary>One second from now, so that a day begun by <see cref="NewDay"/> bears the new date.</summary>
    long GetLongStartTime();
}

public sealed class DayTimerImpl : DayTimer
{
    private const float TickSeconds = 1;

    private static readonly TimeSpan EndOfDay = new(23, 59, 59);

    private readonly TimeProvider _clock = Host.Current.Clock;
    private readonly TimerDailyMissionsView? _timerView;
    private readonly DateTime _startDate;
    private bool _hasDayChanged;

    public DayTimerImpl(Pending pending)
        : this(null, pending) { }

    public DayTimerImpl(TimerDailyMissionsView? timerView, Pending pending)
    {
        (_timerView, _startDate) = (timerView, Now.Date);
        pending.ExecuteLoopInSeconds(TickSeconds, count: -1, UpdateTime);
    }

    public event Action? NewDay;

    public TimeSpan TimeLeft => GetTimeLeft();

    private DateTime Now => _clock.GetLocalNow().DateTime;

    public bool CheckNewDay(long binaryDateTime) =>
        PackedDateTime.ToLocal(binaryDateTime, _clock.LocalTimeZone).Date != Now.Date;

    public long GetLongStartTime() => PackedDateTime.Of(_clock.GetUtcNow().AddSeconds(1));

    private void UpdateTime()
    {
        var left = GetTimeLeft();
        _timerView?.OneTick(left);
    }

    private TimeSpan GetTimeLeft()
    {
        var now = Now;
        var left = EndOfDay - now.TimeOfDay;

        // A slow frame or a sleeping machine can carry the ticks right over the last second.
        if (!_hasDayChanged && (left < TimeSpan.Zero || now.Date > _startDate))
        {
            _hasDayChanged = true;
            NewDay?.Invoke();
        }
        return left;
    }
}
