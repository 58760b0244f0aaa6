using System.Diagnostics;
using Quorvel.Games.Lumivex.Desktop.Windowing;

namespace Lumivex.TestSupport;

/// <summary>The X server's own pointer, moved by xdotool over a process's window. Positions are screen pixels.</summary>
public sealed class RealPointer(int processId)
{
    private const int DragSteps = 6;

    private const int Searches = 3;

    /// <summary>Waits for the window to show.</summary>
    public string Window => field ??= Search();

    /// <summary>Presses and releases with no time in between.</summary>
    public void Click(Vector2 pixel) => Run("xdotool", $"{MoveTo(pixel)} mousedown 1 mouseup 1");

    public void Drag(Vector2 from, Vector2 to)
    {
        var moves = Enumerable
            .Range(1, DragSteps)
            .Select(step => $"sleep 0.02 {MoveTo(Vector2.Lerp(from, to, step / (float)DragSteps))}");
        Run("xdotool", $"{MoveTo(from)} mousedown 1 {string.Join(' ', moves)} mouseup 1");
    }

    public static string Run(string tool, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
            process.Kill();
        process.WaitForExit();
        return process.ExitCode == 0
            ? process.StandardOutput.ReadToEnd()
            : throw new InvalidOperationException($"{tool} {arguments} failed.");
    }

    /// <remarks>A window that goes while the search looks at it fails the search, and Wine makes and drops several.</remarks>
    private string Search()
    {
        for (var search = 1; ; search++)
        {
            try
            {
                return Run("xdotool", $"search --sync --all --onlyvisible --pid {processId} --name {GameWindow.Title}")
                    .Trim();
            }
            catch (InvalidOperationException) when (search < Searches) { }
        }
    }

    private string MoveTo(Vector2 pixel)
    {
        var geometry = Run("xdotool", $"getwindowgeometry --shell {Window}").Split('\n', '=');
        int Read(string name) => int.Parse(geometry[Array.IndexOf(geometry, name) + 1]);

        var box = new Letterbox(Read("WIDTH"), Read("HEIGHT"));
        var point = pixel / Screen.Size * new Vector2(box.Width, box.Height) + new Vector2(box.Left, box.Bottom);
        return $"mousemove --window {Window} {(int)point.X} {box.WindowHeight - (int)point.Y}";
    }
}
