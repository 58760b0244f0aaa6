/*
 * Switches the way into the popup, and the notification on it, on and off; both are found once,
 * under the same transform, when the view is built.
 */
namespace Packages.Scripts.Runtime.Screens.DailyMissions.View;

public interface DailyMissionsButtonView
{
    Button DailyMissionsButton { get; }

    void SetActiveButton(bool isActive);
    void SetActiveNotification(bool isActive);
}

public class DailyMissionsButtonViewImpl(Transform button) : DailyMissionsButtonView
{
    /// <summary>
    /// Has to match the name of the child in the scene, or the lookup below fails.
    /// </summary>
    public const string Notification = "Notification";

    private readonly SceneObject _notification = button.RequireChild(Notification).SceneObject;

    public Button DailyMissionsButton { get; } = button.RequireComponent<Button>();

    public void SetActiveButton(bool isActive) => DailyMissionsButton.SceneObject.SetActive(isActive);

    public void SetActiveNotification(bool isActive) => _notification.SetActive(isActive);
}
