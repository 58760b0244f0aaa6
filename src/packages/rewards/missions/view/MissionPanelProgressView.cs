/*
 * Switches one mission's panel between its three states and passes progress and the advertisement
 * icon on to the ProgressPanel, which may draw dots or text. The presenter picks the state.
 */
namespace Packages.Scripts.Runtime.Screens.DailyMissions.View;

/// <summary>Shows one of three things: the progress, the claim button or the mark of a taken prize.</summary>
public interface MissionPanelProgressView
{
    Button ClaimButton { get; }

    /// <summary>The skip button.</summary>
    Button FinishingMission { get; }

    void UpdateProgress(int currentValue, int finishValue);
    void SetTakenPrize();
    void SetComplete();
    void SetProgress();
    void SetActiveFinishedForAds(bool isActive);
}

public sealed class MissionPanelProgressViewImpl(ProgressPanel progress, SceneObject passed, Button claimButton)
    : MissionPanelProgressView
{
    public Button ClaimButton => claimButton;
    /// <summary>
    /// The skip button belongs to the progress node, so it goes out of sight whenever another state
    /// is shown.
    /// </summary>
    public Button FinishingMission => progress.FinishingMission;

    public void UpdateProgress(int currentValue, int finishValue) => progress.UpdateProgress(currentValue, finishValue);

    public void SetTakenPrize() => ShowOnly(passed);

    public void SetComplete() => ShowOnly(claimButton.SceneObject);

    public void SetProgress() => ShowOnly(progress.ThisSceneObject);

    public void SetActiveFinishedForAds(bool isActive) => progress.SetActiveFinishingForAdsIcon(isActive);

    /// <summary>
    /// Sets all three objects on each call, so the state before does not matter. Passing the claim
    /// button's object turns that on and the other two off; an object outside the three would leave
    /// the panel empty.
    /// </summary>
    private void ShowOnly(SceneObject shown)
    {
        foreach (var state in (ReadOnlySpan<SceneObject>)[passed, progress.ThisSceneObject, claimButton.SceneObject])
            state.SetActive(state == shown);
    }
}
