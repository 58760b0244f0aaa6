/*
 * Passes unrecoverable errors to Fatal. The Exception return type lets callers write throw
 * Utils.LogAndCrash(...), even on the right of a ?? operator.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Packages.Views.FPS.Runtime;

public static class Utils
{
    [DoesNotReturn]
    public static Exception LogAndCrash(string? message) => throw Fatal.LogAndStop(message);

    [DoesNotReturn]
    public static Exception LogAndCrash(Exception? exception) => throw LogAndCrash(exception?.Message);

    [DoesNotReturn]
    public static Exception Crash() => throw Fatal.Stop();
}
