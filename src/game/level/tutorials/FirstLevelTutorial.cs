/*
 * Runs a chain of timed swipe lessons during the first level. RunToNextLesson takes a lesson from
 * the queue and waits, DemandSwipe then stops the squad and shows the hint, and OnSwiped restores
 * the speed and starts the next wait. The end of the run is noted in _isRunOver, which a wait
 * already under way reads when it expires.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>Teaches the swipe: three times the squad stops until the player drags the way that the hint shows.</summary>
public interface FirstLevelTutorial : OnLevelTutorial;

public sealed class FirstLevelTutorialImpl(
    TutorialDirectionController hint,
    TutorialBlackScreenController blackScreen,
    MoveMoverObstacle swipe,
    WaitingView waitingView,
    SquadController squad,
    GameController gameController
) : FirstLevelTutorial
{
    /// <summary>
    /// Seconds of running before each stop, counted from the previous swipe: 1.5 s then left, 2.5 s
    /// then right, 1.5 s then left.
    /// </summary>
    private readonly Queue<(float RunSeconds, TouchObstacleState Side)> _lessons = new([
        (1.5f, TouchObstacleState.Left),
        (2.5f, TouchObstacleState.Right),
        (1.5f, TouchObstacleState.Left),
    ]);

    private bool _isRunOver;

    public void CreateLevelTutorial()
    {
        // A first level from a remote set may end before the lessons do.
        gameController.OnStartFinishing += () => _isRunOver = true;
        // A failure can come while a hint is showing, so the lesson is also taken down here.
        gameController.OnGameFailed += () =>
        {
            _isRunOver = true;
            HideLesson();
        };
        RunToNextLesson();
    }

    private void RunToNextLesson()
    {
        var hasLesson = _lessons.TryDequeue(out var lesson);
        // The check for stopped units is off while lessons remain, since a lesson halts the squad
        // on purpose. After the third swipe the queue is empty, so this turns it on again and the
        // chain ends.
        squad.SetCheckStoppedUnits(isDisableChecking: hasLesson);
        if (!hasLesson)
            return;
        swipe.SetNeedState(TouchObstacleState.Empty);
        waitingView.ExecuteInSeconds(lesson.RunSeconds, () => DemandSwipe(lesson.Side));
    }

    private void DemandSwipe(TouchObstacleState side)
    {
        // Again, for the units that gates have added since the last stop.
        squad.SetCheckStoppedUnits(isDisableChecking: !_isRunOver);
        // The wait is not cancelled when the run ends; it still expires, turns the check back on
        // above and stops here.
        if (_isRunOver)
            return;
        squad.Speed = 0;
        blackScreen.SetBlackScreen();
        hint.ShowTutorialScreen(side);
        swipe.SetNeedState(side);
        swipe.OnTouchObstacleMoved += OnSwiped;
    }

    private void OnSwiped()
    {
        squad.Speed = Running.NormalSpeed;
        HideLesson();
        RunToNextLesson();
    }

    private void HideLesson()
    {
        // Unsubscribing makes one swipe answer one stop. It does nothing if no lesson is showing,
        // so a failure between lessons may call this too.
        swipe.OnTouchObstacleMoved -= OnSwiped;
        blackScreen.UnSetBlackScreen();
        hint.HideTutorial();
    }

    public sealed class Factory(Container container)
    {
        public FirstLevelTutorial Create(TutorialDirectionController hint) =>
            container.Create<FirstLevelTutorialImpl>(hint);
    }
}
