using SDL;

namespace Quorvel.Games.Lumivex.Desktop.Failure;

/// <summary>A reason why the game cannot start here, as one sentence for the player.</summary>
public sealed class StartFailure(string message) : Exception(message)
{
    /// <param name="log">This run's log, which also reaches the terminal; none while the folder is another copy's.</param>
    public void TellPlayer(LogSink? log)
    {
        if (log is null)
            Console.Error.WriteLine(Message);
        else
            log.Write(LogLevel.Error, Message);
        ShowBox(Message);
    }

    /// <summary>
    /// Started from a desktop, the game has no terminal to be heard on. Without a display the box fails, and what was
    /// written to the log is all there is. Returns once the player has closed the box.
    /// </summary>
    public static unsafe void ShowBox(string message) =>
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Lumivex", message, null);
}
