using System.Text.Json;

namespace Lumivex.TestSupport;

public static class AnalyticsFiles
{
    /// <summary>What a service was given: each event's name, and then its values.</summary>
    public static IEnumerable<string> AnalyticsEvents(this TestHost host, string service) =>
        File.ReadLines(Path.Combine(host.DataFolder, "analytics", $"{service}.jsonl"))
            .Select(line => JsonSerializer.Deserialize<Line>(line, JsonSerializerOptions.Web)!)
            .Select(line => string.Join(' ', [line.Event, .. line.Properties?.Values.AsEnumerable() ?? []]));

    private sealed record Line(string Event, Dictionary<string, object?>? Properties);
}
