using System.Diagnostics;

namespace Lumivex.TestSupport;

/// <summary>What differs between playing a build for this system and playing a Windows build under Wine.</summary>
internal abstract class ProgramRunner : IDisposable
{
    public static ProgramRunner For(string executable) =>
        IsWindowsBuild(executable) ? new WineRunner(executable) : new NativeRunner(executable);

    /// <summary>A Windows build is told by its name.</summary>
    public static bool IsWindowsBuild(string executable) => Path.GetExtension(executable) == ".exe";

    /// <summary>Where the program looks for the player's files.</summary>
    public abstract string DataFolder { get; }

    /// <summary>The environment that every start begins from.</summary>
    public abstract Dictionary<string, string?> Variables { get; }

    public abstract ProcessStartInfo StartInfo();

    /// <summary>Asks the program to end, as closing its window does.</summary>
    public abstract void AskToEnd(Process process);

    public abstract void Dispose();
}
