/*
 * Answers configuration lookups from a JSON file, with the defaults behind it. FetchAndActivate
 * parses the file into the fetched values, and GetValue tries those, then the defaults, then gives
 * an empty string. The work is done before each method returns its completed task.
 */
using System.Text.Json;

namespace Quorvel.Games.Lumivex.Desktop.Services;

/// <summary>Remote values from an optional file. Every step ends at once, so they hold from the first level on.</summary>
internal sealed class LocalCloud(string path, LogSink log) : CloudService
{
    private IReadOnlyDictionary<string, object> _defaults = new Dictionary<string, object>();
    private Dictionary<string, string> _fetched = [];

    public Task<CloudDependencyStatus> CheckAndFixDependencies() => Task.FromResult(CloudDependencyStatus.Available);

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = defaults;
        return Task.CompletedTask;
    }

    public Task FetchAndActivate()
    {
        try
        {
            // A missing file is no error. Parse finishes before the assignment, so a failed read
            // leaves the earlier values in place.
            if (File.Exists(path))
                _fetched = Parse(File.ReadAllText(path));
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"{Path.GetFileName(path)} is unreadable and is ignored: {failure.Message}");
        }
        return Task.CompletedTask;
    }

    public string GetValue(string key) =>
        _fetched.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key)?.ToString() ?? "";

    private static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        Dictionary<string, string> values = [];
        // A null entry is left out so that its default shows through. Numbers keep their JSON
        // text, but true becomes "True", and the last of two equal names wins. A root that is not
        // an object throws InvalidOperationException, which FetchAndActivate catches.
        foreach (var entry in document.RootElement.EnumerateObject())
            if (entry.Value.ValueKind != JsonValueKind.Null)
                values[entry.Name] = entry.Value.ToString();
        return values;
    }
}
