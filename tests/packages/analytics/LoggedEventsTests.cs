using Quorvel.Games.Lumivex.Desktop.Storage;
using Quorvel.Packages.Analytics.Core;
using Xunit.Sdk;

namespace Lumivex.Tests.Packages.Analytics;

/// <summary>The tests read events from the log: each that the logging plugin writes must come back whole.</summary>
public sealed class LoggedEventsTests
{
    [Theory]
    [InlineData("say \"hi\"")]
    [InlineData("\"")]
    [InlineData("a, b")]
    [InlineData("}\".")]
    [InlineData("{\"x\": 1}")]
    [InlineData("two\nlines")]
    [InlineData("")]
    [InlineData(null)]
    public void An_event_is_read_back_whole_from_the_log_and_from_the_program_output(string? value)
    {
        using var host = new TestHost();
        new BasicLoggingPlugin().LogEvent("Odd Event", new Dictionary<string, object?> { ["text"] = value, ["n"] = 7 });
        host.RunFrames(1);

        var expected = $"Odd Event {{text: {(value is null or "" ? "\"\"" : value)}, n: 7}}";
        Assert.Equal([expected], host.Events);
        Assert.Equal([expected], ReportedEvents.WholeIn(ProgramOutputOf(host.Log.Lines)));
    }

    [Theory]
    [InlineData("Event \"Level Started\" has been logged with params: \"{\"level\": 3}\".")]
    [InlineData("Event \"Level Started\" has been logged with params: \"{\"level\": \"3\"\".")]
    [InlineData("Event \"Level Started\" has been logged with params: {}")]
    [InlineData("[info] Event \"Level Started\" has been logged with params: \"{\"level\": \"3")]
    public void A_line_that_begins_as_an_event_and_cannot_be_read_fails_the_test(string line) =>
        Assert.Throws<FailException>(() => ReportedEvents.WholeIn(["[info] Loaded.", line, "[info] Saved."]));

    /// <summary>The log's messages as the program writes them to its output, a line at a time.</summary>
    private static string[] ProgramOutputOf(IEnumerable<(LogLevel Level, string Message)> messages)
    {
        var folder = Directory.CreateTempSubdirectory("lumivex-log-").FullName;
        try
        {
            using var output = new StringWriter();
            using (var log = new GameLog(folder, output))
                foreach (var (level, message) in messages)
                    log.Write(level, message);
            return output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
