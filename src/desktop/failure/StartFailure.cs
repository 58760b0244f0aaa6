using SDL;

namespace Quorvel.Games.Lumivex.Desktop.Failure;

/// <summary>A reason why the game cannot start here, as one sentence for the player.</summary>
public sealed class StartFailure(string message) : Exception(message)
{
    /// <param name="log">This run's log, which also reaches the terminal; none while the folder is another copy's.</param>
    public unsafe void TellPlayer(LogSink? log)
    {
        if (log is null)
            Console.Error.WriteLine(Message);
        else
            log.Write(LogLevel.Error, Message);
        // Started from a desktop, the game has no terminal to be heard on. Without a display the box fails, and what
        // was written above is all there is.
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Lumivex", Message, null);
    }
}
