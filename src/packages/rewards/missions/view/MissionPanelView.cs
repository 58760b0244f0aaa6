namespace Packages.Scripts.Runtime.Screens.DailyMissions.View;

public interface MissionPanelView
{
    Transform PrizePoint { get; }

    /// <summary>The box to which a prize's model is fitted.</summary>
    MeshRenderer ScaleCube { get; }

    /// <summary>Destroys the model that the panel showed before.</summary>
    void FillInPanel(string missionName, SceneObject prize);
}

public sealed class MissionPanelViewImpl(UiText text, Transform prizePoint, MeshRenderer scaleCube) : MissionPanelView
{
    private SceneObject? _prize;

    /// <summary>Takes the box that is authored under the prize point.</summary>
    public MissionPanelViewImpl(UiText text, Transform prizePoint)
        : this(text, prizePoint, prizePoint.RequireChildAndComponent<MeshRenderer>(DailyMissionsViewImpl.ScaleCube)) { }

    public Transform PrizePoint => prizePoint;
    public MeshRenderer ScaleCube => scaleCube;

    public void FillInPanel(string missionName, SceneObject prize)
    {
        _prize?.Destroy();
        text.Text = missionName;
        prize.Transform.SetParent(prizePoint);
        _prize = prize;
    }
}
