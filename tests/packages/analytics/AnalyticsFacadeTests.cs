/*
 * Checks how analytics calls reach the plugins: in what order, after what wait and under which
 * event names. Calls are made first and host.RunFrames then lets them be delivered, so the results
 * are read only after a frame has run. The nested Plugin writes each event to a list that plugins
 * in a test can share, which records the order across them; other tests read the messages of the
 * logging plugin from the host's log.
 */
using Quorvel.Packages.Analytics.Core;

namespace Lumivex.Tests.Packages.Analytics;

public sealed class AnalyticsFacadeTests
{
    [Fact]
    public void A_plugin_that_was_not_ready_gets_its_backlog_once_and_before_the_next_event()
    {
        using var host = new TestHost();
        List<string> seen = [];
        var late = new Plugin("late", seen);
        var analytics = AnalyticsFactory.Create(
            new Plugin("ready", seen) { Initialized = true },
            late,
            new Plugin("never", seen)
        );

        analytics.LogEvent("1", null);
        analytics.LogEvent("2", null);
        host.RunFrames(1);
        late.Initialized = true;
        analytics.LogEvent("3", null);
        analytics.LogEvent("4", null);
        host.RunFrames(1);

        // Events 1 and 2 reach the late plugin in the second frame, ahead of event 3 for either
        // plugin. From then on each event goes to both in the order they were registered, and the
        // plugin that never became ready receives nothing.
        Assert.Equal(["ready 1", "ready 2", "late 1", "late 2", "ready 3", "late 3", "ready 4", "late 4"], seen);
    }

    [Theory]
    [InlineData(75, "Level Finished", "Level Achieved 75")]
    [InlineData(76, "Level Finished")]
    public void A_milestone_level_is_reported_twice(int level, params string[] events)
    {
        using var host = new TestHost();

        AnalyticsFactory.Create(new BasicLoggingPlugin()).LevelFinished(level, 0, null, 0);
        host.RunFrames(1);

        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // JSON. The null result is expected as an empty string, and the numbers as quoted text.
        var map = $$"""{"level": "{{level}}", "resultStars": "0", "result": "", "ratingPosition": "0"}""";
        Assert.Equal(
            events.Select(name => $"Event \"{name}\" has been logged with params: \"{map}\"."),
            host.Log.Messages
        );
    }

    [Fact]
    public void Only_the_milestone_levels_are_also_reported_as_achieved()
    {
        using var host = new TestHost();
        List<string> seen = [];
        var analytics = AnalyticsFactory.Create(new Plugin("to", seen) { Initialized = true });

        // Starting below zero covers 0 and -5, which a plain test for multiples of five would
        // wrongly report as milestones.
        for (var level = -5; level <= 1000; level++)
            analytics.LevelFinished(level, 0, null, 0);
        host.RunFrames(1);

        Assert.Equal(
            ((int[])[5, 10, 20, 30, 40, 50, 75, 100, 150, 200, 300]).Select(level => $"to Level Achieved {level}"),
            seen.Where(reported => reported != "to Level Finished")
        );
    }

    [Fact]
    public void A_waiting_call_is_logged_by_its_type_and_one_of_the_wrong_kind_is_dropped()
    {
        using var host = new TestHost();
        var plugin = new BasicLoggingPlugin();

        foreach (var type in Enum.GetValues<PendingEventType>())
            new PendingUserPropertyEvent(plugin, type, "hat", "red").Deliver();
        host.RunFrames(1);

        // Just two messages are expected from one delivery per declared type, so a type that sets
        // no property must pass without a message or an exception.
        Assert.Equal(
            ["User property \"hat\" has been set to \"red\".", "Once user property \"hat\" has been set to \"red\"."],
            host.Log.Messages
        );
        // A number cast to the enum that Deliver does not handle must throw instead of being
        // dropped.
        Assert.Throws<NotImplementedException>(
            new PendingUserPropertyEvent(plugin, (PendingEventType)3, "", "").Deliver
        );
    }

    private sealed class Plugin(string name, List<string> seen) : PackageAnalyticsPlugin
    {
        /// <summary>
        /// Settable, so that a test decides when the plugin becomes ready; Initialize leaves it
        /// unchanged.
        /// </summary>
        public bool Initialized { get; set; }

        public void Initialize() { }

        public void SetUserProperty(string key, string value) { }

        public void SetOnceUserProperty(string key, string value) { }

        public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
            seen.Add($"{name} {eventName}");
    }
}
