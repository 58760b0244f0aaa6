/*
 * Connects the game to its screens. After the loading screen has had its time, Arm subscribes to
 * the game's events and shows the start screen; the first press or tap then starts the level.
 * Start, failure, finish and restart are passed on to the four screen controllers in the order of
 * the list. Other code can use SubscribeAction to clean up when the level is left.
 */
using Quorvel.Games.Lumivex.Runtime.Level;
using Quorvel.Games.Lumivex.Runtime.UI.Loading;

namespace Quorvel.Games.Lumivex.Runtime.UI.ScreenControls;

/// <summary>The root of the screen flow: it starts the level and passes its moments to each screen's controller.</summary>
public interface ScreensController : GameLifecycle, Initializable
{
    StartScreenEventsController StartScreen { get; }
    GameScreenEventsController GameScreen { get; }
    FailScreenEventsController FailScreen { get; }
    FinalScreenEventsController FinalScreen { get; }

    /// <summary>Stops the routine when the player leaves the level, by whichever way.</summary>
    void AddOnStopSubscription(Routine routine);

    /// <summary>Acts when the player leaves the level, by whichever way.</summary>
    void SubscribeAction(Action? action);
}

public sealed class ScreensControllerImpl(
    StartScreenEventsController startScreen,
    GameScreenEventsController gameScreen,
    FailScreenEventsController failScreen,
    FinalScreenEventsController finalScreen,
    WaitingView waitingView,
    PlayerRules playerRules,
    GameController gameController,
    GameLoadingView gameLoadingView
) : ScreensController
{
    private const float DelayWhenLoaded = 2;

    /// <summary>
    /// Typed as GameLifecycle so that a moment which a controller does not override falls to the
    /// empty default of that interface.
    /// </summary>
    private readonly List<GameLifecycle> _gameLifecycles = [startScreen, gameScreen, failScreen, finalScreen];

    public StartScreenEventsController StartScreen => startScreen;
    public GameScreenEventsController GameScreen => gameScreen;
    public FailScreenEventsController FailScreen => failScreen;
    public FinalScreenEventsController FinalScreen => finalScreen;

    /// <summary>
    /// Until Arm has run, no press starts the level and no game event is heard. The wait is two
    /// seconds if the loading view reports Loaded, and zero otherwise.
    /// </summary>
    public void Initialize() => waitingView.ExecuteInSeconds(gameLoadingView.Loaded ? DelayWhenLoaded : 0, Arm);

    public void AddOnStopSubscription(Routine routine) => SubscribeAction(() => waitingView.StopRoutine(routine));

    /// <summary>
    /// Covers next level, both restarts, the skip and the restart button of the run. A null action
    /// adds nothing.
    /// </summary>
    public void SubscribeAction(Action? action)
    {
        finalScreen.NextLevel += action;
        finalScreen.OnRestartLevel += action;
        failScreen.OnRestartLevel += action;
        failScreen.OnSkipLevel += action;
        gameScreen.OnRestartButtonClickedEvent += action;
    }

    public void OnGameStarted()
    {
        // The screens come before StartGame, so they have already switched when the game begins.
        _gameLifecycles.ForEach(screen => screen.OnGameStarted());
        gameController.StartGame();
    }

    public void OnGameFailed() => _gameLifecycles.ForEach(screen => screen.OnGameFailed());

    public void OnGameFinished() => _gameLifecycles.ForEach(screen => screen.OnGameFinished());

    public void OnGameRestarted() => _gameLifecycles.ForEach(screen => screen.OnGameRestarted());

    private void Arm()
    {
        startScreen.OnStartGameButtonClicked += OnGameStartedFirst;
        playerRules.OnPointerClickEvent += OnGameStartedFirst;
        gameScreen.OnRestartButtonClickedEvent += OnGameRestarted;
        gameController.OnGameFailed += OnGameFailed;
        gameController.OnGameFinished += OnGameFinished;
        startScreen.Show();
    }

    /// <summary>
    /// A button press and a tap both lead here. Both subscriptions are dropped after the start, so
    /// later taps during the run do not start the level again.
    /// </summary>
    private void OnGameStartedFirst()
    {
        OnGameStarted();
        playerRules.OnPointerClickEvent -= OnGameStartedFirst;
        startScreen.OnStartGameButtonClicked -= OnGameStartedFirst;
    }
}
