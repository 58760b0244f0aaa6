using System.Text.Json;
using System.Text.RegularExpressions;

namespace Lumivex.TestSupport;

/// <summary>Analytics events, each as its name and its values: "Level Failed 2 lose 0".</summary>
public static partial class ReportedEvents
{
    public static List<string> In(IEnumerable<string> logLines) =>
        [
            .. logLines
                .Select(line => EventLine().Match(line))
                .Where(match => match.Success)
                .Select(match =>
                    string.Join(' ', match.Groups["word"].Captures.Select(word => word.Value).Where(word => word != ""))
                ),
        ];

    public static IEnumerable<string> NamesIn(IEnumerable<string> logLines) =>
        logLines
            .Select(line => EventLine().Match(line))
            .Where(match => match.Success)
            .Select(match => match.Groups["word"].Captures[0].Value);

    extension(TestHost host)
    {
        /// <summary>All that the game has reported, by its log.</summary>
        public List<string> Events => In(host.Log.Messages);

        /// <summary>What has arrived at one outside service, by that service's file.</summary>
        public IEnumerable<string> EventsGivenTo(string service) =>
            File.ReadLines(Path.Combine(host.DataFolder, "analytics", $"{service}.jsonl"))
                .Select(line => JsonSerializer.Deserialize<Line>(line, JsonSerializerOptions.Web)!)
                .Select(line => string.Join(' ', [line.Event, .. line.Properties?.Values.AsEnumerable() ?? []]));
    }

    [GeneratedRegex(
        """Event "(?<word>[^"]+)" has been logged with params: "\{(?:"[^"]*": "(?<word>[^"]*)"(?:, )?)*\}"""
    )]
    private static partial Regex EventLine();

    private sealed record Line(string Event, Dictionary<string, object?>? Properties);
}
