using SDL;

namespace Quorvel.Games.Lumivex.Desktop.Failure;

/// <summary>A reason why the game cannot start here, as one sentence for the player.</summary>
public sealed class StartFailure(string message) : Exception(message)
{
    public unsafe void TellPlayer()
    {
        Console.Error.WriteLine(Message);
        // On Windows a program with a window has no console to be heard on.
        if (OperatingSystem.IsWindows())
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Lumivex", Message, null);
    }
}
