/*
 * Draws the day's progress by lighting dots from the left of the list, each dot pairing an image
 * with a mark. The dots are collected once, in the order in which the node's children are found.
 */
namespace Packages.Scripts.Runtime.Screens.DailyMissions.View;

/// <summary>Progress as one dot for each mission of the day.</summary>
public sealed class DotProgressPanel(Transform node) : ProgressPanel
{
    public const string Mark = "Mark";
    public const string Mission = "Mission";

    private readonly ProgressDotChangerView[] _progressDotChangerViews =
    [
        .. node.ChildrenNamed(Mission)
            .Select(dot => new ProgressDotChangerViewImpl(
                dot.RequireComponent<Image>(),
                dot.RequireChild(Mark).SceneObject
            )),
    ];

    public SceneObject ThisSceneObject => node.SceneObject;
    public Button FinishingMission => node.RequireComponent<Button>();

    public void UpdateProgress(int currentProgress, int fullProgress)
    {
        // With 4 dots and progress 2 of 3, dots 0 and 1 light up, dot 2 goes back to its start
        // look and the fourth is left as it was.
        foreach (var (index, dot) in _progressDotChangerViews.Take(fullProgress).Index())
            dot.SetComplete(index < currentProgress);
    }

    /// <summary>
    /// Empty because dots have no advertisement icon to switch.
    /// </summary>
    public void SetActiveFinishingForAdsIcon(bool isActive) { }
}

public interface ProgressDotChangerView
{
    void SetComplete(bool isActive);
}

public sealed class ProgressDotChangerViewImpl(Image image, SceneObject mark) : ProgressDotChangerView
{
    private static readonly Color CompleteColor = new(0.95f, 0.13f, 0.25f, 1);

    /// <summary>
    /// Read before any change, so an open dot can return to its authored colour.
    /// </summary>
    private readonly Color _startColor = image.Color;

    public void SetComplete(bool isActive)
    {
        image.Color = isActive ? CompleteColor : _startColor;
        mark.SetActive(isActive);
    }
}
