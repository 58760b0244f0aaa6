namespace Lumivex.TestSupport;

/// <summary>
/// The code that a program ended with, which reads in words whether a signal ended it. A code is taken for the number
/// that a test expects, so that an assertion on it says what happened.
/// </summary>
public readonly struct ExitCode(int code, bool isUnderWine = false) : IEquatable<ExitCode>
{
    // Past this, the system reports a process that a signal ended.
    private const int SignalBase = 128;
    private const int HighestSignal = 64;

    private static readonly string[] SignalNames =
    [
        "",
        "SIGHUP",
        "SIGINT",
        "SIGQUIT",
        "SIGILL",
        "SIGTRAP",
        "SIGABRT",
        "SIGBUS",
        "SIGFPE",
        "SIGKILL",
        "SIGUSR1",
        "SIGSEGV",
        "SIGUSR2",
        "SIGPIPE",
        "SIGALRM",
        "SIGTERM",
    ];

    public int Code { get; } = code;

    /// <summary>The signal that ended the program, if one did.</summary>
    public int? Signal => Code is > SignalBase and <= SignalBase + HighestSignal ? Code - SignalBase : null;

    /// <summary>
    /// Wine's server gives a process that has begun to end about a second to be gone, and then kills it. Under heavy
    /// load the process can still be finishing its end then, and the code that the program ended with is lost to
    /// SIGKILL's.
    /// </summary>
    public bool IsCutShortByWine => isUnderWine && Signal == 9;

    public static implicit operator ExitCode(int code) => new(code);

    public static bool operator ==(ExitCode left, ExitCode right) => left.Equals(right);

    public static bool operator !=(ExitCode left, ExitCode right) => !left.Equals(right);

    public bool Equals(ExitCode other) => Code == other.Code;

    public override bool Equals(object? other) => other is ExitCode code && Equals(code);

    public override int GetHashCode() => Code;

    public override string ToString()
    {
        if (Signal is not { } signal)
            // Wine ends its process with the Windows code cut to its last byte, and a code whose last byte is 0 as 1.
            return isUnderWine && Code != 0
                ? $"exit code {Code}: the last byte of the Windows exit code"
                : $"exit code {Code}";
        var name = signal < SignalNames.Length ? $" ({SignalNames[signal]})" : "";
        var ending = $"exit code {Code}: ended by signal {signal}{name}";
        return isUnderWine
            ? $"{ending}, sent to Wine's process, or a Windows exit code whose last byte is 0x{Code:X2}"
            : ending;
    }
}
