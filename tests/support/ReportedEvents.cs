using System.Text.Json;
using System.Text.RegularExpressions;

namespace Lumivex.TestSupport;

/// <summary>
/// Analytics events, each whole: "Level Failed {level: 2, failType: lose, score: 0}", or its name alone when it has
/// no parameters. An empty text shows as "", and in a service's file an absent value as null.
/// </summary>
public static partial class ReportedEvents
{
    /// <summary>Each event as its name and its values alone: "Level Failed 2 lose 0".</summary>
    public static List<string> In(IEnumerable<string> logLines) =>
        [
            .. LoggedIn(logLines)
                .Select(logged =>
                    string.Join(' ', [logged.Name, .. logged.Parameters.Select(pair => pair.Value).Where(v => v != "")])
                ),
        ];

    public static List<string> WholeIn(IEnumerable<string> logLines) =>
        [.. LoggedIn(logLines).Select(logged => Whole(logged.Name, logged.Parameters))];

    public static IEnumerable<string> NamesIn(IEnumerable<string> logLines) =>
        LoggedIn(logLines).Select(logged => logged.Name);

    extension(TestHost host)
    {
        /// <summary>All that the game has reported, by its log.</summary>
        public List<string> Events => WholeIn(host.Log.Messages);

        /// <summary>What has arrived at one outside service, by that service's file.</summary>
        public IEnumerable<string> EventsGivenTo(string service) =>
            File.ReadLines(Path.Combine(host.DataFolder, "analytics", $"{service}.jsonl"))
                .Select(line => JsonSerializer.Deserialize<Line>(line, JsonSerializerOptions.Web)!)
                .Select(line =>
                    Whole(
                        line.Event,
                        line.Properties?.Select(pair => (pair.Key, pair.Value?.ToString() ?? "null")) ?? []
                    )
                );
    }

    private static string Whole(string name, IEnumerable<(string Key, string Value)> parameters) =>
        parameters.Select(pair => $"{pair.Key}: {(pair.Value == "" ? "\"\"" : pair.Value)}").ToList() is [_, ..] pairs
            ? $"{name} {{{string.Join(", ", pairs)}}}"
            : name;

    private static IEnumerable<(string Name, IEnumerable<(string Key, string Value)> Parameters)> LoggedIn(
        IEnumerable<string> logLines
    ) =>
        logLines
            .Select(line => EventLine().Match(line))
            .Where(match => match.Success)
            .Select(match =>
                (
                    match.Groups["name"].Value,
                    match
                        .Groups["key"]
                        .Captures.Zip(match.Groups["value"].Captures, (key, value) => (key.Value, value.Value))
                )
            );

    [GeneratedRegex(
        """Event "(?<name>[^"]+)" has been logged with params: "\{(?:"(?<key>[^"]*)": "(?<value>[^"]*)"(?:, )?)*\}"""
    )]
    private static partial Regex EventLine();

    private sealed record Line(string Event, Dictionary<string, object?>? Properties);
}
