/*
 * Writes each message to the console and to a log file that starts empty in each run. Write holds
 * a lock so that messages from several threads do not mix. File work goes through UseDisk, which
 * on failure closes the file and reports it, after which only the console is written.
 */
using System.Text;

namespace Quorvel.Games.Lumivex.Desktop.Storage;

/// <summary>This run's log, written through at once so that a crash loses none of it.</summary>
public sealed class GameLog : LogSink, IDisposable
{
    public const string FileName = "game.log";

    private readonly Lock _writing = new();
    private readonly TextWriter _console;
    private FileStream? _file;

    public GameLog(string folder, TextWriter console)
    {
        _console = console;
        UseDisk(() =>
            _file = new(
                Path.Combine(folder, FileName),
                FileMode.Create,
                FileAccess.Write,
                FileShare.Read,
                bufferSize: 0
            )
        );
    }

    public void Write(LogLevel level, string message)
    {
        var mark = $"[{level.ToString().ToLowerInvariant()}] ";
        // Each line gets the mark, so a two-line warning becomes two lines that both start with
        // "[warning]".
        var lines = mark + message.ReplaceLineEndings(Environment.NewLine + mark) + Environment.NewLine;
        lock (_writing)
        {
            _console.Write(lines);
            UseDisk(() => _file?.Write(Encoding.UTF8.GetBytes(lines)));
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private void UseDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Dispose clears the file first, so the Write below skips the disk and cannot fail
            // here again. The lock lets its own thread back in, so this works from inside Write.
            Dispose();
            Write(LogLevel.Warning, $"{FileName} cannot be written: {failure.Message}");
        }
    }
}
