/*
 * Wraps each child of the panel in a day view once, on construction, and redresses the whole row
 * at each call of DisplayProgress.
 */
namespace Packages.Scripts.Runtime.Screens.DailyBonus.View;

public interface ProgressDayPanelView
{
    void DisplayProgress(int currentDayNumber);
}

/// <param name="panel">Its children are the days, in order.</param>
public sealed class ProgressDayPanelViewImpl(Transform panel) : ProgressDayPanelView
{
    private readonly DayPanelView[] _dayPanelView = [.. panel.Children.Select(day => new DayPanelViewImpl(day))];

    public void DisplayProgress(int currentDayNumber)
    {
        foreach (var (day, view) in _dayPanelView.Index())
        {
            // For a current day of 2, days 0 and 1 are completed, day 2 is current and the later
            // ones are default.
            if (day < currentDayNumber)
                view.SetCompletedSkin();
            else if (day == currentDayNumber)
                view.SetCurrentSkin();
            else
                view.SetDefaultSkin();
        }
    }
}
