/*
 * Drives the screen shown during a run. The start of the level ends the drawing, sets the squad
 * moving, makes the camera follow it and shows the screen; failure or finish hides it again.
 */
using Quorvel.Games.Lumivex.Runtime.Level;
using Quorvel.Games.Lumivex.Runtime.Level.MeshMaker;
using Quorvel.Games.Lumivex.Runtime.UI.Screens;

namespace Quorvel.Games.Lumivex.Runtime.UI.ScreenControls;

public interface GameScreenEventsController : GameLifecycle, Initializable
{
    event Action? OnRestartButtonClickedEvent;

    CustomGameScreen GameScreen { get; }
}

public sealed class GameScreenEventsControllerImpl(
    CustomGameScreen gameScreen,
    CurveBuilder curveBuilder,
    TouchMeshDetector touchMeshDetector,
    SquadController squadController,
    CameraMover cameraMover
) : GameScreenEventsController
{
    private const float CameraStep = 0.3f;

    /// <summary>
    /// Tells a restart during the run from one during the drawing. It is set at the start and not
    /// cleared in this class.
    /// </summary>
    private bool _isStartRun;

    public event Action? OnRestartButtonClickedEvent;

    public CustomGameScreen GameScreen => gameScreen;

    /// <summary>The run's screen offers no button, so there is nothing to wire.</summary>
    public void Initialize() { }

    public void OnGameStarted()
    {
        _isStartRun = true;
        // Drawing stops before the squad sets off.
        touchMeshDetector.FinishTouchDetecting();
        squadController.StartMove();
        cameraMover.FollowByTransform(squadController.Squad.Transform, CameraStep);
        gameScreen.ScreenPresetsChanger.SetActivePreset(gameScreen.ScreenPresetGame, isShow: false);
        gameScreen.Show();
    }

    public void OnGameFailed() => gameScreen.Hide();

    public void OnGameFinished() => gameScreen.Hide();

    public void OnGameRestarted() => Host.Current.Scene.Reload();

    /// <summary>
    /// Raises the event, which brings the restart back through the screen flow to OnGameRestarted,
    /// along with whatever else was subscribed.
    /// </summary>
    public void OnRestartButtonClicked() => OnRestartButtonClickedEvent?.Invoke();

    /// <summary>Before the run, all there is to start afresh is the drawing.</summary>
    public void OnRestartButtonClick()
    {
        // Calls the reload directly, so the event is not raised on this way.
        if (_isStartRun)
            OnGameRestarted();
        else
            curveBuilder.ClearWall();
    }
}
