/*
 * Appends events to a JSON Lines file and moves it aside once it reaches a size limit. Append
 * serializes the event, makes sure of the folder, checks the size, and then opens, writes and
 * closes the file. A disk failure loses that event but does not reach the caller, and only the
 * first one is logged.
 */
using System.Text.Json;

namespace Quorvel.Games.Lumivex.Desktop.Services;

/// <summary>One JSON line an event. A full file replaces the previous one, so the two stay bounded.</summary>
internal sealed class EventFile(string pathWithoutExtension, TimeProvider clock, LogSink log)
{
    private const int MaxBytes = 256 * 1024;

    private readonly FileInfo _file = new(pathWithoutExtension + ".jsonl");
    private bool _hasReportedFailure;

    public void Append(string name, IReadOnlyDictionary<string, object?>? properties = null)
    {
        var line = JsonSerializer.Serialize(
            new Dictionary<string, object?>
            {
                ["time"] = clock.GetUtcNow(),
                ["event"] = name,
                ["properties"] = properties,
            }
        );
        try
        {
            _file.Directory?.Create();
            // FileInfo remembers what it read, so without this the length would go stale and the
            // limit would be missed.
            _file.Refresh();
            // The size is checked before writing, so the last line may carry a file past 262,144
            // bytes.
            if (_file is { Exists: true, Length: >= MaxBytes })
                File.Move(_file.FullName, pathWithoutExtension + ".previous.jsonl", overwrite: true);
            File.AppendAllText(_file.FullName, line + '\n');
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!_hasReportedFailure)
                log.Write(LogLevel.Warning, $"Events cannot be written to {_file.Name}: {failure.Message}");
            _hasReportedFailure = true;
        }
    }
}
