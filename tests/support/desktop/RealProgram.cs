using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using Quorvel.Games.Lumivex.Content;
using Quorvel.Games.Lumivex.Desktop.Storage;
using Quorvel.Games.Lumivex.Desktop.Windowing;
using SkiaSharp;

namespace Lumivex.TestSupport;

/// <summary>
/// The built program in a process of its own, with a data folder of its own, seen only from outside. When a test that
/// holds it fails, whatever failed, the test's output tells how the program ended and ends with what it wrote last.
/// </summary>
public sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private const int LinesTold = 40;

    // Lets the same tests try a published build, a Windows one too.
    private static readonly string UsualExecutable =
        Environment.GetEnvironmentVariable("LUMIVEX_PROGRAM") ?? Path.Combine(AppContext.BaseDirectory, "Lumivex");

    private readonly ConcurrentQueue<string> _output = [];
    private readonly ProgramRunner _runner;
    private readonly bool _ownsRunner = true;
    private Process? _process;
    private string? _ending;

    public RealProgram(string? executable = null)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The program is driven through X.");
        _runner = ProgramRunner.For(executable ?? UsualExecutable);
        Variables = new(_runner.Variables)
        {
            ["LC_ALL"] = "en_US.UTF-8",
            ["SDL_AUDIO_DRIVER"] = "dummy",
            ["WAYLAND_DISPLAY"] = null,
        };
        Directory.CreateDirectory(DataFolder);
    }

    private RealProgram(RealProgram first)
    {
        (_runner, _ownsRunner) = (first._runner, false);
        Variables = new(first.Variables);
    }

    /// <summary>The environment of the next start; null takes a variable away.</summary>
    public Dictionary<string, string?> Variables { get; }

    /// <summary>Whether the tests play a Windows build, under Wine.</summary>
    public static bool PlaysWindowsBuild => ProgramRunner.IsWindowsBuild(UsualExecutable);

    public string DataFolder => _runner.DataFolder;
    public RealPointer Pointer { get; private set; } = new(0);

    /// <summary>The lines of standard output and standard error since the last start.</summary>
    public IReadOnlyCollection<string> Output => _output;

    public TimeSpan ProcessorTime => Process.TotalProcessorTime;

    public long MostResidentBytes
    {
        get
        {
            Process.Refresh();
            return Process.PeakWorkingSet64;
        }
    }

    private Process Process => _process ?? throw new InvalidOperationException("The program has not been started.");

    /// <summary>Starts the program and waits for its window.</summary>
    public void Open()
    {
        Display.Require();
        Start();
        _ = Pointer.Window;
    }

    public void Start()
    {
        var start = _runner.StartInfo();
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        foreach (var (name, value) in Variables)
            start.Environment[name] = value;
        Kill();
        _output.Clear();
        _ending = null;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += Record;
        _process.ErrorDataReceived += Record;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
        Pointer = new(_process.Id);
    }

    public string PathOf(string file) => Path.Combine(DataFolder, file);

    /// <summary>
    /// Each event in an outside service's record that has values, as its name and those that tell the level:
    /// "Level Finished 2", "Start level_002".
    /// </summary>
    public IEnumerable<string> RecordOf(string service) =>
        File.ReadLines(PathOf(Path.Combine("analytics", $"{service}.jsonl")))
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(line => line.GetProperty("properties").ValueKind == JsonValueKind.Object)
            .Select(line =>
                string.Join(
                    ' ',
                    [
                        line.GetProperty("event").GetString(),
                        .. line.GetProperty("properties")
                            .EnumerateObject()
                            .Where(value => value.Name is "level" or "id")
                            .Select(value => value.Value.ToString()),
                    ]
                )
            );

    /// <summary>Another copy of the same build, on the same data folder.</summary>
    public RealProgram SecondCopy() => new(this);

    public void WaitUntil(Func<bool> isDone)
    {
        for (var waited = Stopwatch.StartNew(); !isDone(); Thread.Sleep(20))
            Assert.False(
                waited.Elapsed > Patience || Process.HasExited,
                $"It never happened: {(Process.HasExited ? $"the program ended with {ExitCode}" : $"not in {Patience}")}."
            );
    }

    public void WaitForLine(string part) => WaitUntil(() => Output.Any(line => line.Contains(part)));

    /// <summary>Until a colour fills the place that the button has in another copy of the scene.</summary>
    /// <returns>The middle of that place.</returns>
    public Vector2 WaitForButton(SceneObject button, Tone tone)
    {
        // From the unscaled size, since a button that pops in starts as a point.
        var place = new Rect(button.Rect.ScreenRect.Center - button.Rect.Size / 2, button.Rect.Size);
        bool IsFace(Color color) => Vector4.Distance(color.ToVector4(), tone.Face.ToVector4()) < 0.1f;

        WaitUntil(() => TakePicture($"window-{button.Name}").ShareOf(place, IsFace) > 0.08f);
        return place.Center;
    }

    /// <summary>What the X server shows in the window, which is also left in artifacts/screens.</summary>
    public Picture TakePicture(string name) => TakePicture(name, Pointer.Window);

    public void WaitForMessageBox() => WaitUntil(() => ShownMessageBox() is not null);

    /// <summary>Waits for a message box to show, and closes it with the Return key once its picture is taken.</summary>
    /// <returns>The picture, which is also left in artifacts/screens.</returns>
    public Picture AnswerMessageBox(string name)
    {
        string? box = null;
        WaitUntil(() => (box = ShownMessageBox()) is not null);
        var picture = TakePicture(name, box!);
        // Through the focus, since Wine takes no key that is sent to a window directly.
        RealPointer.Run("xdotool", $"windowfocus --sync {box} key Return");
        return picture;
    }

    // A message box carries its title in a form that xdotool does not read. SDL marks its own box as a dialog; Wine's is
    // a plain window, and the only one that the program has.
    private string? ShownMessageBox() =>
        RealPointer
            .Run("xwininfo", "-root -children")
            .Split('\n', StringSplitOptions.TrimEntries)
            .Where(line => line.StartsWith("0x") && line.Contains($"\"{GameWindow.Title}\""))
            .Select(line => line.Split(' ')[0])
            .FirstOrDefault(window =>
                RealPointer.Run("xprop", $"-id {window} _NET_WM_WINDOW_TYPE _NET_WM_PID") is var properties
                && (properties.Contains("DIALOG") || properties.Contains($"= {Process.Id}\n"))
                && RealPointer.Run("xwininfo", $"-id {window}").Contains("IsViewable")
            );

    private static Picture TakePicture(string name, string window)
    {
        var path = Display.PathOfPicture(name);
        RealPointer.Run("import", $"-silent -window {window} \"{path}\"");
        using var decoded = SKBitmap.Decode(path);
        using var rgba = decoded.Copy(SKColorType.Rgba8888);
        return new(new(rgba.Width, rgba.Height, rgba.Bytes));
    }

    /// <summary>Asks the program to end, as closing its window does.</summary>
    /// <returns>The exit code.</returns>
    public ExitCode Close()
    {
        _runner.AskToEnd(Process);
        return WaitForExit();
    }

    /// <summary>Presses the window's close button.</summary>
    /// <returns>The exit code.</returns>
    public ExitCode CloseWindow()
    {
        CloseButton.Press(Pointer.Window);
        return WaitForExit();
    }

    /// <summary>
    /// Asserts that the program ended in order, as it does when asked to: with 0. Under Wine the end may also be cut
    /// short by Wine's own kill, and then only what the program said shows that it did not fail: it reports each
    /// failure that ends it, and the runtime each crash.
    /// </summary>
    public void AssertEndedInOrder(ExitCode code)
    {
        if (!code.IsCutShortByWine || Output.Any(SaysFailure))
            Assert.Equal(0, code);
    }

    private static bool SaysFailure(string line) =>
        line.StartsWith("[error]") || line.StartsWith("Unhandled exception") || line.StartsWith("Fatal error");

    public ExitCode WaitForExit()
    {
        Assert.True(Process.WaitForExit(Patience), $"The program did not end in {Patience}.");
        // Only the wait without a limit also waits for the last of the output.
        Process.WaitForExit();
        return ExitCode;
    }

    private ExitCode ExitCode => new(Process.ExitCode, _runner is WineRunner);

    public void Kill()
    {
        if (_process is null)
            return;
        var wasRunning = !_process.HasExited;
        _process.Kill();
        _process.WaitForExit();
        _ending = wasRunning ? "it was running, and the test killed it" : $"{ExitCode}";
        _process.Dispose();
        _process = null;
    }

    public void Dispose()
    {
        Kill();
        try
        {
            // A test that never started the program, such as one skipped for want of a display, has nothing to tell.
            if (_ending is not null && HasTestFailed())
                TestContext.Current.TestOutputHelper?.WriteLine(Account());
        }
        finally
        {
            if (_ownsRunner)
                _runner.Dispose();
        }
    }

    /// <summary>How the program ended its last start, and the last lines of what it wrote and of its log.</summary>
    private string Account()
    {
        var account = new StringBuilder($"How the program ended: {_ending ?? "it was never started"}.\n");
        Tell("Its output since it last started", [.. Output]);
        var log = PathOf(GameLog.FileName);
        try
        {
            Tell(GameLog.FileName, File.Exists(log) ? TailOf(log) : null);
        }
        catch (Exception unread) when (unread is IOException or UnauthorizedAccessException)
        {
            account.Append($"{GameLog.FileName} cannot be read: {unread.Message}\n");
        }
        return account.ToString();

        void Tell(string what, string[]? lines)
        {
            if (lines is null)
                account.Append($"{what}: there is none.\n");
            else if (lines.Length <= LinesTold)
                account.Append($"{what}, all {lines.Length} lines:\n");
            else
                account.Append($"{what}, the last {LinesTold} of {lines.Length} lines:\n");
            foreach (var line in lines?[^Math.Min(LinesTold, lines.Length)..] ?? [])
                account.Append($"  | {line}\n");
        }
    }

    /// <summary>The lines at the end of a file, read no further than its size, since a test may link it to a device.</summary>
    private static string[] TailOf(string path)
    {
        const int MostBytes = 1 << 18;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var bytes = new byte[Math.Min(file.Length, MostBytes)];
        file.Position = file.Length - bytes.Length;
        file.ReadExactly(bytes);
        var text = Encoding.UTF8.GetString(bytes).TrimEnd('\n', '\r');
        if (text.Length == 0)
            return [];
        // The first line of a tail is cut.
        return [.. text.Split('\n').Skip(bytes.Length < file.Length ? 1 : 0).Select(line => line.TrimEnd('\r'))];
    }

    // A program that the test class holds is let go once the test's result is known. One that the test holds itself is
    // let go before then, and on a failure while the assertion's exception goes up through it.
    private static bool HasTestFailed() =>
        TestContext.Current.TestState is { } state
            ? state.Result == TestResult.Failed
            : Marshal.GetExceptionPointers() != 0;

    private void Record(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            _output.Enqueue(line.Data);
    }
}
