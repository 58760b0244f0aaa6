using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Games.Lumivex.Runtime.UI.Failure;

/// <summary>The game's own name for the fatal stop. The result only lets a caller write <c>throw</c>.</summary>
public static class RuntimeUtils
{
    [DoesNotReturn]
    public static Exception LogAndCrash(string? message) => Fatal.LogAndStop(message);

    [DoesNotReturn]
    public static Exception LogAndCrash(Exception? exception) => LogAndCrash(exception?.Message);

    [DoesNotReturn]
    public static Exception Crash() => Fatal.Stop();
}
