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
    private bool _hasServer;

    public WineRunner(string executable)
    {
        _executable = executable;
        try
        {
            // A server that outlives each start keeps the services that the boot starts, so that none of them is a
            // child of the program that would hold its output open.
            Run("wineserver", "--persistent");
            _hasServer = true;
            Run("wineboot", "--init");
            // Wine names the user's folder after the account that booted the prefix.
            var users = Path.Combine(_prefix, "drive_c", "users");
            var user = Directory.GetDirectories(users).Single(folder => Path.GetFileName(folder) != "Public");
            DataFolder = Path.Combine(user, "AppData", "Local", "Lumivex");
        }
        catch (Exception failure)
        {
            // Nobody holds a runner that failed to make, so nobody else would end its server.
            try
            {
                Dispose();
            }
            catch (Exception cleanup)
            {
                throw new AggregateException(failure, cleanup);
            }
            throw;
        }
    }

    public override string DataFolder { get; }

    public override Dictionary<string, string?> Variables =>
        new()
        {
            ["WINEPREFIX"] = _prefix,
            ["WINEDEBUG"] = "-all",
            // A crash ends the program at once, where Wine's debugger would hold it in a dialog.
            ["WINEDLLOVERRIDES"] = "winedbg.exe=",
            // Under Wine 8 the program dies at its first start with an internal error of the runtime, unless the
            // runtime's write-xor-execute protection is off. Only this run turns it off: the game keeps it for players.
            ["DOTNET_EnableWriteXorExecute"] = "0",
        };

    public override ProcessStartInfo StartInfo() => new(Wine, [_executable]);

    /// <summary>Wine takes the close button's message from the X server, and closes only the window that it is for.</summary>
    public override void AskToEnd(Process process) => CloseButton.Press(new RealPointer(process.Id).Window);

    public override void Dispose()
    {
        try
        {
            // Ends whatever the prefix still runs, its services included.
            if (_hasServer)
                Run("wineserver", "-k");
            _hasServer = false;
        }
        finally
        {
            Directory.Delete(_prefix, recursive: true);
        }
    }

    private ProcessStartInfo With(ProcessStartInfo start)
    {
        foreach (var (name, value) in Variables)
            start.Environment[name] = value;
        return start;
    }

    /// <summary>Runs one of Wine's tools in the prefix, and waits for it.</summary>
    /// <exception cref="InvalidOperationException">The tool failed, with what it said.</exception>
    private void Run(string tool, string arguments)
    {
        // Wine's services outlive the tool that starts them, and would hold open any pipe that it was given.
        var said = Path.GetTempFileName();
        try
        {
            using var process = Process.Start(With(new("sh", ["-c", $"exec {tool} {arguments} >'{said}' 2>&1"])))!;
            var hasEnded = process.WaitForExit(TimeSpan.FromMinutes(2));
            if (!hasEnded)
                process.Kill();
            process.WaitForExit();
            if (!hasEnded || process.ExitCode != 0)
                throw new InvalidOperationException(
                    $"{tool} {arguments} {(hasEnded ? $"failed with {process.ExitCode}" : "did not end")} in {_prefix}:\n"
                        + File.ReadAllText(said).Trim()
                );
        }
        finally
        {
            File.Delete(said);
        }
    }
}
