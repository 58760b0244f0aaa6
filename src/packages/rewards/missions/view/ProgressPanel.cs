namespace Packages.Scripts.Runtime.Screens.DailyMissions.View;

/// <summary>Shows how far a mission has come. Its object is also the skip button.</summary>
public interface ProgressPanel
{
    SceneObject ThisSceneObject { get; }
    Button FinishingMission { get; }

    void UpdateProgress(int currentProgress, int fullProgress);
    void SetActiveFinishingForAdsIcon(bool isActive);
}
