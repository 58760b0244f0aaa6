using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Platform.Scenes;

/// <summary>Ends the application. Neither method returns; the result only lets a caller write <c>throw</c>.</summary>
public static class Fatal
{
    [DoesNotReturn]
    public static Exception LogAndStop(string? message)
    {
        message = string.IsNullOrEmpty(message) ? "Unknown error" : message;
        Log.Error(message);
        throw Stop(message);
    }

    [DoesNotReturn]
    public static Exception Stop(string message = "Fatal error")
    {
        var host = Host.Current;
        host.Preferences.CommitIfRequested();
        host.IsStopped = true;
        throw new FatalStopException(message);
    }
}

/// <summary>Passes every guard and leaves the frame, so that the program can end with a failure code.</summary>
public sealed class FatalStopException(string message) : Exception(message);
