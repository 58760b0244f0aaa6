namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>Has the level built, and turns what the squad and the finish report into the level's outcome.</summary>
public interface GameController : Initializable
{
    event Action? OnGameFinished;

    /// <summary>Raised once, at the latest just before <see cref="OnGameFinished"/>.</summary>
    event Action? OnGameWon;

    event Action? OnGameFailed;

    /// <summary>The finish has taken over: losing every unit no longer fails the level.</summary>
    event Action? OnStartFinishing;

    event Action? OnStartTutorial;

    void StartGame();
}

public sealed class GameControllerImpl(LevelBuilder levelBuilder, SquadController squadController) : GameController
{
    private bool _isFinishProcess;
    private bool _isWon;

    public event Action? OnGameFinished;
    public event Action? OnGameWon;
    public event Action? OnGameFailed;
    public event Action? OnStartFinishing;
    public event Action? OnStartTutorial;

    public void Initialize()
    {
        squadController.OnAllUnitDied += AllUnitDied;
        var finish = levelBuilder.CreateLevelInfo().Finish;
        finish.OnWon += Won;
        finish.OnFinished += () =>
        {
            Won();
            OnGameFinished?.Invoke();
        };
        finish.OnStartFinishing += StartFinishProcess;
        finish.OnFailed += () => OnGameFailed?.Invoke();
    }

    public void StartGame() => OnStartTutorial?.Invoke();

    private void Won()
    {
        if (_isWon)
            return;
        _isWon = true;
        OnGameWon?.Invoke();
    }

    private void StartFinishProcess()
    {
        _isFinishProcess = true;
        OnStartFinishing?.Invoke();
    }

    private void AllUnitDied()
    {
        if (!_isFinishProcess)
            OnGameFailed?.Invoke();
    }
}
