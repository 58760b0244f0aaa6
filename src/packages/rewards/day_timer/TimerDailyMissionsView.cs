namespace Packages.Scripts.Runtime.DayTiming;

public interface TimerDailyMissionsView
{
    void OneTick(TimeSpan timeSpan);
}

public sealed class TimerDailyMissionsViewImpl(UiText timerDisplay) : TimerDailyMissionsView
{
    private TimeSpan _left;

    /// <summary>The timer ticks all through a run, so an unseen countdown makes no strings.</summary>
    public bool IsHidden
    {
        get;
        set
        {
            field = value;
            OneTick(_left);
        }
    }

    public void OneTick(TimeSpan timeSpan)
    {
        _left = timeSpan;
        if (!IsHidden)
            timerDisplay.Text = timeSpan.ToString(@"hh\:mm\:ss");
    }
}
