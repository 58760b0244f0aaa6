/*
 * Waits for the game's tutorial start event and then builds the swipe tutorial from its template:
 * hint object, view, controller and lessons, in that order. Beyond the first level it subscribes
 * to nothing, so no hint object is made.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>Starts the tutorial with the run, at every attempt at the first level.</summary>
public interface TutorialController : Initializable;

public sealed class TutorialControllerImpl(
    GameProperties gameProperties,
    GameController gameController,
    FirstLevelTutorialImpl.Factory tutorialFactory,
    TutorialDirectionControllerImpl.Factory hintFactory,
    TutorialDirectionViewImpl.Factory hintViewFactory,
    LevelBuilderSettings levelSettings,
    TutorialScreenSettings screens
) : TutorialController
{
    public void Initialize()
    {
        // The first level has index 0; from 1 on there is no tutorial.
        if (gameProperties.Level <= 0)
            gameController.OnStartTutorial += CreateFirstLevelTutorial;
    }

    private void CreateFirstLevelTutorial()
    {
        // Unsubscribed first, so a repeated event cannot create a second hint and a second chain
        // of lessons.
        gameController.OnStartTutorial -= CreateFirstLevelTutorial;
        var hintObject = levelSettings.TutorialDirectionTemplate.Instantiate(screens.QuorvelScreenTransform);
        tutorialFactory.Create(hintFactory.Create(hintViewFactory.Create(hintObject))).CreateLevelTutorial();
    }
}
