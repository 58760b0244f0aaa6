/*
 * Dresses one day of the progress row by switching three child objects on or off. Each public
 * method is just a choice of flags for Dress, which sets all three skins every time, so the look
 * never depends on the one before.
 */
namespace Packages.Scripts.Runtime.Screens.DailyBonus.View;

public interface DayPanelView
{
    void SetDefaultSkin();
    void SetCurrentSkin();

    /// <summary>It is laid over the default skin.</summary>
    void SetCompletedSkin();
}

public sealed class DayPanelViewImpl(Transform panel) : DayPanelView
{
    public const string DefaultSkin = "DefaultSkin";
    public const string CurrentSkin = "CurrentSkin";
    public const string CompletedSkin = "CompletedSkin";

    private readonly SceneObject _defaultSkin = panel.RequireChild(DefaultSkin).SceneObject;
    private readonly SceneObject _currentSkin = panel.RequireChild(CurrentSkin).SceneObject;
    private readonly SceneObject _completedSkin = panel.RequireChild(CompletedSkin).SceneObject;

    public void SetDefaultSkin() => Dress(isCurrent: false, isCompleted: false);

    public void SetCurrentSkin() => Dress(isCurrent: true, isCompleted: false);

    public void SetCompletedSkin() => Dress(isCurrent: false, isCompleted: true);

    private void Dress(bool isCurrent, bool isCompleted)
    {
        // Only the current day loses the default skin. A completed day therefore has the default
        // and completed skins on and the current one off.
        _defaultSkin.SetActive(!isCurrent);
        _currentSkin.SetActive(isCurrent);
        _completedSkin.SetActive(isCompleted);
    }
}
