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

    /// <summary>
    /// The events in the log, in order. A line that begins like an event and cannot be read fails the test, since the
    /// event that it holds would be missing from what a test asserts.
    /// </summary>
    /// <remarks>
    /// The program's output marks each line with its level, and a message with a line break in it goes on over lines
    /// of the same mark. Values are written as they are, quotes and all, so a value ends only where the next key or the
    /// end of the map begins: a value that itself holds what looks like the start of another key is misread.
    /// </remarks>
    private static IEnumerable<(string Name, IEnumerable<(string Key, string Value)> Parameters)> LoggedIn(
        IEnumerable<string> logLines
    )
    {
        var lines = logLines.ToList();
        for (var i = 0; i < lines.Count; i++)
        {
            var (mark, message) = Marked(lines[i]);
            if (!message.StartsWith(EventOpening, StringComparison.Ordinal))
                continue;

            var first = i;
            var match = EventLine().Match(message);
            while (
                !match.Success
                && i + 1 < lines.Count
                && mark != ""
                && Marked(lines[i + 1]) is var (nextMark, rest)
                && nextMark == mark
            )
            {
                message += '\n' + rest;
                match = EventLine().Match(message);
                i++;
            }
            if (!match.Success)
                Assert.Fail($"This event cannot be read: {lines[first]}");

            yield return (
                match.Groups["name"].Value,
                match
                    .Groups["key"]
                    .Captures.Zip(match.Groups["value"].Captures, (key, value) => (key.Value, value.Value))
            );
        }
    }

    private static (string Mark, string Message) Marked(string line) =>
        LevelMark().Match(line) is { Success: true } mark ? (mark.Value, line[mark.Length..]) : ("", line);

    private const string EventOpening = "Event \"";

    private const string Entry = "\"(?<key>[^\"]*)\": \"(?<value>.*?)\"";

    [GeneratedRegex(
        $$"""^Event "(?<name>.+?)" has been logged with params: "\{(?:{{Entry}}(?:, {{Entry}})*)?\}"\.$""",
        RegexOptions.Singleline
    )]
    private static partial Regex EventLine();

    [GeneratedRegex(@"^\[(?:info|warning|error)\] ")]
    private static partial Regex LevelMark();

    private sealed record Line(string Event, Dictionary<string, object?>? Properties);
}
