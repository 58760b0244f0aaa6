/*
 * Keeps the preferences as one JSON object of numbers and texts, and turns disk failures into log
 * lines and a flag instead of exceptions. PreferenceStore calls Load once, before any write, and
 * later hands the whole dictionary to Write. Loading tries the current file, then the previous
 * generation, then starts empty, and moves an unreadable file out of the way. After a Write,
 * IsBehind tells the caller whether the values reached the disk.
 */
using System.Buffers;
using System.Text.Json;

namespace Quorvel.Platform.Storage;

/// <summary>One flat JSON object on disk, with its previous generation beside it.</summary>
internal sealed class PreferenceFile(string folder, LogSink log)
{
    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly string _previousPath = Path.Combine(folder, "preferences.previous.json");

    /// <summary>The last write failed.</summary>
    public bool IsBehind { get; private set; }

    public Dictionary<string, PreferenceValue> Load()
    {
        DropUnfinishedWrites();
        // An unreadable file gives null just as a missing one does, so the previous generation is
        // tried. A file holding {} gives an empty dictionary and ends the search.
        return Read(_path) ?? Read(_previousPath) ?? [];
    }

    public void Write(Dictionary<string, PreferenceValue> values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            AtomicFile.Write(_path, Serialize(values), _previousPath);
            // The flag still speaks of the write before this one, so the recovery is logged once,
            // before the flag is cleared.
            if (IsBehind)
                log.Write(LogLevel.Info, "Progress is saved again.");
            IsBehind = false;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // One line for as long as the disk goes on refusing.
            if (!IsBehind)
                log.Write(
                    LogLevel.Error,
                    $"Progress cannot be saved, and is tried again each second: {failure.Message}"
                );
            IsBehind = true;
        }
    }

    private Dictionary<string, PreferenceValue>? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            // Text that is not JSON throws JsonException, while valid JSON with another root, such
            // as [1], throws InvalidOperationException in EnumerateObject.
            return Parse(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || IsDiskFailure(failure))
        {
            log.Write(LogLevel.Error, $"{Path.GetFileName(path)} is unreadable and is set aside: {failure.Message}");
            // Once the broken file has left its name, the next write finds nothing there to copy
            // over the good previous generation.
            SetAside(path);
            return null;
        }
    }

    // A kill in the middle of a save leaves its temporary files behind, and nothing else would ever remove them.
    private void DropUnfinishedWrites()
    {
        try
        {
            AtomicFile.DropUnfinished(_path);
            AtomicFile.DropUnfinished(_previousPath);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            log.Write(LogLevel.Warning, $"A save that was cut short leaves a file behind: {failure.Message}");
        }
    }

    private void SetAside(string path)
    {
        // Takes the first free number, so with 1 and 2 present the file becomes number 3 and
        // earlier ones are kept.
        var number = 1;
        while (File.Exists($"{path}.unreadable-{number}"))
            number++;

        try
        {
            File.Move(path, $"{path}.unreadable-{number}");
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            log.Write(LogLevel.Warning, $"{Path.GetFileName(path)} stays where it is: {failure.Message}");
        }
    }

    private Dictionary<string, PreferenceValue> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, PreferenceValue>();
        // Each value gets either a number or a text. A repeated name keeps its last usable entry,
        // and 1e999, which is too large for a double, is dropped.
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                values[entry.Name] = new(null, entry.Value.GetString());
            else if (
                entry.Value.ValueKind == JsonValueKind.Number
                && entry.Value.TryGetDouble(out var number)
                && double.IsFinite(number)
            )
                values[entry.Name] = new(number, null);
            else
                log.Write(LogLevel.Warning, $"The saved {entry.Name} is neither a number nor a text, and is dropped.");
        }
        return values;
    }

    private static ReadOnlySpan<byte> Serialize(Dictionary<string, PreferenceValue> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer holds output back until it is disposed, so this block must close before the
        // buffer is read.
        using (var writer = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                // WriteNumber throws on infinity and NaN, which Parse and PreferenceStore.SetFloat
                // keep out of the values.
                if (value.Number is { } number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, value.Text);
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
