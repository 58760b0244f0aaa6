/*
 * Turns a side into a visible swipe hint by rotating the arrow and playing the matching finger
 * animation. FirstLevelTutorialImpl shows it when it stops the squad and hides it after the swipe
 * or when the game fails.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>The hint that shows which way to swipe.</summary>
public interface TutorialDirectionController
{
    /// <summary>Shows the swipe that brings this side's tiles into the middle.</summary>
    void ShowTutorialScreen(TouchObstacleState touchObstacleState);

    void HideTutorial();
}

public sealed class TutorialDirectionControllerImpl(TutorialDirectionView view) : TutorialDirectionController
{
    /// <summary>
    /// These names are passed to the animator as they are, so they must match its animations.
    /// </summary>
    public const string LeftAnimation = "FingerLeftTutorialAnimation";
    public const string RightAnimation = "FingerRightTutorialAnimation";

    public void ShowTutorialScreen(TouchObstacleState touchObstacleState)
    {
        // Empty asks for no swipe, so whatever is on screen stays unchanged.
        if (touchObstacleState == TouchObstacleState.Empty)
            return;
        // Left turns the arrow 180 degrees about the vertical axis, which reverses its horizontal
        // direction; Right leaves it unturned. An unknown state throws here, before anything is
        // shown.
        var (arrowDegrees, animation) = touchObstacleState switch
        {
            TouchObstacleState.Left => (180, LeftAnimation),
            TouchObstacleState.Right => (0, RightAnimation),
            _ => throw new ArgumentOutOfRangeException(nameof(touchObstacleState)),
        };
        // The view starts hidden, so the screen is activated before its animator is told to play.
        view.ScreenTransform.SceneObject.SetActive(true);
        view.ArrowTransform.Rotation = Quaternion.Euler(0, arrowDegrees, 0);
        view.FingerAnimator.Play(animation);
    }

    public void HideTutorial() => view.ScreenTransform.SceneObject.SetActive(false);

    public sealed class Factory(Container container)
    {
        public TutorialDirectionController Create(TutorialDirectionView view) =>
            container.Create<TutorialDirectionControllerImpl>(view);
    }
}
