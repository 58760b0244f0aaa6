namespace Quorvel.Games.Lumivex.Runtime.UI.ScreenControls;

/// <summary>The moments of a level. A screen controller overrides those that concern it.</summary>
public interface GameLifecycle
{
    void OnGameStarted() { }

    /// <summary>Every unit died before the finish.</summary>
    void OnGameFailed() { }

    void OnGameFinished() { }

    /// <summary>The player asked for a restart in mid-run.</summary>
    void OnGameRestarted() { }
}
