namespace Packages.Scripts.Runtime.DayTiming;

public interface TimerDailyMissionsView
{
    void OneTick(TimeSpan timeSpan);
}

public sealed class TimerDailyMissionsViewImpl(UiText timerDisplay) : TimerDailyMissionsView
{
    public void OneTick(TimeSpan timeSpan) => timerDisplay.Text = timeSpan.ToString(@"hh\:mm\:ss");
}
