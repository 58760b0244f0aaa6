using System.Diagnostics;

namespace Lumivex.TestSupport;

/// <summary>
/// A Windows build under Wine, in a prefix of its own that is booted before the first start. Wine's loader replaces the
/// process that starts it, so the process, its window and its exit code are the program's own.
/// </summary>
internal sealed class WineRunner : ProgramRunner
{
    private const string Wine = "wine";

    private readonly string _executable;
    private readonly string _prefix = Directory.CreateTempSubdirectory("lumivex-wine-").FullName;

    public WineRunner(string executable)
    {
        _executable = executable;
        Run("wineboot", "-i");
        // Wine names the user's folder after the account that booted the prefix.
        var users = Path.Combine(_prefix, "drive_c", "users");
        var user = Directory.GetDirectories(users).Single(folder => Path.GetFileName(folder) != "Public");
        DataFolder = Path.Combine(user, "AppData", "Local", "Lumivex");
    }

    public override string DataFolder { get; }

    public override Dictionary<string, string?> Variables =>
        new()
        {
            ["WINEPREFIX"] = _prefix,
            ["WINEDEBUG"] = "-all",
            // A crash ends the program at once, where Wine's debugger would hold it in a dialog.
            ["WINEDLLOVERRIDES"] = "winedbg.exe=",
            // Wine 8 fails the runtime's write-xor-execute mapping of code with an internal error at the first start.
            // Only this run turns it off: the game leaves the runtime's protection on for Windows players.
            ["DOTNET_EnableWriteXorExecute"] = "0",
        };

    public override ProcessStartInfo StartInfo() => new(Wine, [_executable]);

    /// <summary>Wine's taskkill sends the program's windows the message that their close button sends.</summary>
    public override void AskToEnd(Process process) => Run(Wine, "taskkill /IM " + Path.GetFileName(_executable));

    public override void Dispose()
    {
        // Ends whatever the prefix still runs, its services included.
        Run("wineserver", "-k");
        Directory.Delete(_prefix, recursive: true);
    }

    private ProcessStartInfo With(ProcessStartInfo start)
    {
        foreach (var (name, value) in Variables)
            start.Environment[name] = value;
        return start;
    }

    private void Run(string tool, string arguments)
    {
        using var process = Process.Start(
            With(new(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })
        )!;
        // Read, or a full pipe would hold the tool up.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
            process.Kill();
        process.WaitForExit();
    }
}
