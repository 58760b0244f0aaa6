using System.Diagnostics.CodeAnalysis;

namespace UtilsPackage;

/// <summary>Ends the application over a configuration error. The result only lets a caller write <c>throw</c>.</summary>
public static class RuntimeUtils
{
    [DoesNotReturn]
    public static Exception LogAndCrash(string? message) => Fatal.LogAndStop(message);

    [DoesNotReturn]
    public static Exception LogAndCrash(Exception? exception) => Fatal.LogAndStop(exception?.Message);

    [DoesNotReturn]
    public static Exception Crash() => Fatal.Stop();
}
