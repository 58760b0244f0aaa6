using Quorvel.Games.Lumivex.Runtime.Core;

namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>Teaches the swipe: three times the squad stops until the player drags the way that the hint shows.</summary>
public interface FirstLevelTutorial : OnLevelTutorial;

public sealed class FirstLevelTutorialImpl(
    TutorialDirectionController hint,
    TutorialBlackScreenController blackScreen,
    MoveMoverObstacle swipe,
    WaitingView waitingView,
    SquadController squad
) : FirstLevelTutorial
{
    private readonly Queue<(float RunSeconds, TouchObstacleState Side)> _lessons = new([
        (1.5f, TouchObstacleState.Left),
        (2.5f, TouchObstacleState.Right),
        (1.5f, TouchObstacleState.Left),
    ]);

    public void CreateLevelTutorial() => RunToNextLesson();

    private void RunToNextLesson()
    {
        var hasLesson = _lessons.TryDequeue(out var lesson);
        squad.SetCheckStoppedUnits(isDisableChecking: hasLesson);
        if (!hasLesson)
            return;
        swipe.SetNeedState(TouchObstacleState.Empty);
        waitingView.ExecuteInSeconds(lesson.RunSeconds, () => DemandSwipe(lesson.Side));
    }

    private void DemandSwipe(TouchObstacleState side)
    {
        // Again, for the units that gates have added since the last stop.
        squad.SetCheckStoppedUnits(isDisableChecking: true);
        squad.Speed = 0;
        blackScreen.SetBlackScreen();
        hint.ShowTutorialScreen(side);
        swipe.SetNeedState(side);
        swipe.OnTouchObstacleMoved += OnSwiped;
    }

    private void OnSwiped()
    {
        swipe.OnTouchObstacleMoved -= OnSwiped;
        squad.Speed = Running.NormalSpeed;
        blackScreen.UnSetBlackScreen();
        hint.HideTutorial();
        RunToNextLesson();
    }

    public sealed class Factory(Container container)
    {
        public FirstLevelTutorial Create(TutorialDirectionController hint) =>
            container.Create<FirstLevelTutorialImpl>(hint);
    }
}
