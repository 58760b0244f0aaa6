/*
 * Starts the services from the bootstrap object and checks what they hold and report: remote
 * values, progression ids and the event files. Start builds the host and RemoteValues then makes
 * the configuration through new factories, which are handed no host and find the running services
 * by themselves. For that reason Start has to come first in each test. SlowCloud leaves its
 * dependency check open until a test completes it.
 */
using Quorvel.Games.Lumivex.Content.Services;
using Quorvel.Games.Lumivex.Runtime.Analytics.Plugins;
using Quorvel.Games.Lumivex.Runtime.CloudRemoteConfigNamespace;
using Quorvel.Packages.Analytics.Core;

namespace Lumivex.Tests.Game.Analytics;

public sealed class ServiceStartUpTests
{
    private const string BuiltIn = "built-in levels";

    /// <summary>
    /// RemoteValues builds new factories at each call, so getting the same instance after a reload
    /// means that the services outlived the scene. A second start would also show as a second root
    /// or a repeated event.
    /// </summary>
    [Fact]
    public void Services_start_once_however_often_the_scene_loads()
    {
        using var host = Start(new());
        var first = RemoteValues();

        host.Scene.Reload();
        host.RunFrames(1);

        Assert.Same(first, RemoteValues());
        Assert.Single(host.Scene.Roots, root => root.Name == "Analytics");
        Assert.Equal(["Session Started"], host.EventsGivenTo("product"));
        Assert.Equal(["App Activated"], host.EventsGivenTo("social"));
    }

    /// <summary>
    /// Each value falls back on its own: a number may be given as text with spaces around it, but
    /// "seven" gives 100. The last file breaks off in the middle, so both values fall back and the
    /// error is logged.
    /// </summary>
    [Theory]
    [InlineData("{}", BuiltIn, 100)]
    [InlineData("""{"levels": "[1]", "rate_us_level_show": 7}""", "[1]", 7)]
    [InlineData("""{"rate_us_level_show": " 7 "}""", BuiltIn, 7)]
    [InlineData("""{"rate_us_level_show": "seven"}""", BuiltIn, 100)]
    [InlineData("""{"levels": """, BuiltIn, 100, "remote-config.json is unreadable")]
    public void Remote_values_hold_from_the_first_read(
        string file,
        string levels,
        int rateLevel,
        params string[] errors
    )
    {
        // An empty errors array declares no expected error, so those rows must also pass without
        // one.
        using var host = Start(new() { Files = { ["remote-config.json"] = file }, ExpectedErrors = errors });
        var values = RemoteValues();
        Assert.Equal((levels, rateLevel), (values.Levels, values.RateUsLevelShow));
    }

    /// <summary>
    /// The same values object is read before and after the check completes, so a holder of it sees
    /// the remote levels without asking for a new one. If the cloud is unavailable, the built-in
    /// levels stay and an error is logged.
    /// </summary>
    [Theory]
    [InlineData(CloudDependencyStatus.Available, "remote")]
    [InlineData(CloudDependencyStatus.Unavailable, BuiltIn, "could be resolved: Unavailable")]
    public async Task Built_in_values_hold_until_a_slow_cloud_is_ready(
        CloudDependencyStatus status,
        string levels,
        params string[] errors
    )
    {
        var cloud = new SlowCloud();
        using var host = Start(
            new() { Services = services => services with { Cloud = cloud }, ExpectedErrors = errors }
        );
        var values = RemoteValues();
        Assert.Equal(BuiltIn, values.Levels);

        // The result is set on a pool thread, as a real service might do. The completion source
        // lets waiting code run inside SetResult, so the await also covers what follows from it,
        // and no frame is run before the check.
        await Task.Run(() => cloud.Check.SetResult(status), TestContext.Current.CancellationToken);

        Assert.Equal(levels, values.Levels);
    }

    /// <summary>
    /// The restart and the shop click add one failure and one new start between them. The finish is
    /// logged after the stored level was raised, yet has to carry level_001, the id that the level
    /// was started with.
    /// </summary>
    [Fact]
    public void A_levels_progression_events_share_one_id()
    {
        using var host = Start(new());
        // The plugin shares this object, so raising Level below changes what it reads.
        var properties = new GamePropertiesImpl();
        var analytics = new PackageAnalyticsGameFactory(new(), new ProgressAnalyticsPlugin(properties)).Create();

        // All in one frame, whose events leave together at its end: each keeps the level of its own moment.
        analytics.LevelStarted(1);
        analytics.LogEvent("Level Restarted", null);
        analytics.ShopClicked();
        properties.Level++;
        analytics.LevelFinished(1, 0, null, 0);
        analytics.LevelStarted(2);
        host.RunFrames(1);

        Assert.Equal(
            [
                "Initialized",
                "Start {id: level_001}",
                "Fail {id: level_001}",
                "Start {id: level_001}",
                "Complete {id: level_001}",
                "Start {id: level_002}",
            ],
            host.EventsGivenTo("progression")
        );
    }

    /// <summary>
    /// The events carry 2000 × 1000 characters, over 2 MB, while all files together may hold
    /// 600,000 bytes. Old events therefore have to be dropped even when everything is logged within
    /// a single frame.
    /// </summary>
    [Fact]
    public void The_event_files_stay_bounded_and_keep_the_newest_event()
    {
        using var host = Start(new());
        var plugin = new ProductAnalyticsPlugin();

        for (var i = 0; i < 2000; i++)
            plugin.LogEvent(
                $"{i}",
                PackageAnalyticsParameter.ToMap(new PackageAnalyticsParameter("padding", new string('x', 1000)))
            );
        host.RunFrames(1);

        // The lower bound of 1 rules out passing with files that are empty.
        Assert.InRange(
            new DirectoryInfo(Path.Combine(host.DataFolder, "analytics")).GetFiles().Sum(file => file.Length),
            1,
            600_000
        );
        Assert.StartsWith("1999 {padding: x", host.EventsGivenTo("product").Last());
    }

    private static TestHost Start(TestSetup setup) => new(() => [ServiceObjects.Bootstrap()], setup);

    /// <summary>
    /// The built-in levels given here are what Levels returns when nothing else supplies them.
    /// </summary>
    private static RemoteConfig RemoteValues() =>
        new RemoteConfigFactory(
            new CloudStatusFactory().Create(),
            new CloudRemoteConfigHolderFactory().Create(),
            new() { LevelsJson = BuiltIn }
        ).Create();

    /// <summary>
    /// SetDefaults fails on purpose: the remote levels must arrive even so, and without a logged
    /// error.
    /// </summary>
    private sealed class SlowCloud : CloudService
    {
        public TaskCompletionSource<CloudDependencyStatus> Check { get; } = new();

        public Task<CloudDependencyStatus> CheckAndFixDependencies() => Check.Task;

        public Task SetDefaults(IReadOnlyDictionary<string, object> defaults) => Task.FromException(new IOException());

        public Task FetchAndActivate() => Task.CompletedTask;

        public string GetValue(string key) => "remote";
    }
}
