using Packages.Scripts.Runtime.GameState;
using Packages.Scripts.Runtime.Screens.DailyMissions.View;

namespace Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;

/// <summary>The start screen's way into the popup.</summary>
public interface DailyMissionsButton
{
    /// <summary>Shows the button if the player has come far enough, and hides it if not.</summary>
    void TryShowButton();

    void SetActiveNotification(bool isActive);
}

public class DailyMissionsButtonImpl(
    DailyMissionsButtonView dailyMissionsButtonView,
    int levelShowButton,
    ScreenProperties screenProperties
) : DailyMissionsButton
{
    public void TryShowButton() => dailyMissionsButtonView.SetActiveButton(screenProperties.Level >= levelShowButton);

    public void SetActiveNotification(bool isActive) => dailyMissionsButtonView.SetActiveNotification(isActive);
}
