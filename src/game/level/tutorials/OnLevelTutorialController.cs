/*
 * Places a hint on the track and turns taps reported by the tile detector into OnFinishedTutorial.
 * Initialize connects the detector and Disable disconnects it and hides the hint; between the two,
 * each reported move raises the event again, so a listener that wants one tap must unsubscribe
 * itself.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>A hint on the track, which a tap on any lane tile finishes.</summary>
public interface OnLevelTutorialController : Initializable
{
    event Action? OnFinishedTutorial;

    void SetFinishedTutorial();
    void SetCenterPoint(Vector3 centerLevelPosition);
    void Disable();
}

public sealed class OnLevelTutorialControllerImpl(OnLevelTutorialView view, MoverObstacle tapDetector)
    : OnLevelTutorialController
{
    private const float Lift = 0.1f;

    public event Action? OnFinishedTutorial;

    /// <summary>
    /// Create does not call this itself; the attribute marks it for the container.
    /// </summary>
    [Inject]
    public void Initialize() => tapDetector.OnMovedObstacle += SetFinishedTutorial;

    public void SetFinishedTutorial() => OnFinishedTutorial?.Invoke();

    /// <summary>
    /// Raises the hint slightly above the given point: a centre at height 0 puts it at 0.1.
    /// </summary>
    public void SetCenterPoint(Vector3 centerLevelPosition) =>
        view.TutorialTransform.Position = centerLevelPosition + Vector3.Up * Lift;

    public void Disable()
    {
        tapDetector.OnMovedObstacle -= SetFinishedTutorial;
        view.TutorialTransform.SceneObject.SetActive(false);
    }

    public sealed class Factory(Container container)
    {
        public OnLevelTutorialController Create(OnLevelTutorialView view) =>
            container.Create<OnLevelTutorialControllerImpl>(view);
    }
}
