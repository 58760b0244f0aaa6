/*
 * Puts the game in front of services that answer late, fail to start or are absent, and checks
 * that it copes. The doubles at the end keep the callbacks that the game hands them, so a test
 * decides when the service answers. They are put in through the setup's Services function, before
 * the host starts anything.
 */
using Quorvel.Games.Lumivex.Content.Services;
using Quorvel.Games.Lumivex.Runtime.Analytics.Plugins;
using Quorvel.Games.Lumivex.Runtime.CloudRemoteConfigNamespace;
using Quorvel.Packages.Analytics.Core;

namespace Lumivex.Tests.Game.Analytics;

/// <summary>What the services can do that the program's own stand-ins never do.</summary>
public sealed class OutsideServiceTests
{
    /// <summary>
    /// The text decides the type: "12" is written as a number, " True " as a boolean despite its
    /// spaces and capital, and "abc" stays a string. Four events go in but three lines come out,
    /// since the second value for the once property b is dropped.
    /// </summary>
    [Fact]
    public void User_properties_are_typed_and_a_once_property_keeps_its_first_value()
    {
        using var host = new TestHost();
        var plugin = new ProductAnalyticsPlugin();

        new PendingUserPropertyEvent(plugin, PendingEventType.UserProperty, "a", "12").Deliver();
        new PendingUserPropertyEvent(plugin, PendingEventType.OnceUserProperty, "b", " True ").Deliver();
        new PendingUserPropertyEvent(plugin, PendingEventType.OnceUserProperty, "b", "false").Deliver();
        new PendingUserPropertyEvent(plugin, PendingEventType.UserProperty, "a", "abc").Deliver();
        // The file is read only after a frame has run, as events are written at the end of one.
        host.RunFrames(1);

        Assert.Collection(
            File.ReadLines(Path.Combine(host.DataFolder, "analytics", "product.jsonl")),
            line => Assert.Contains("""{"a":12}""", line),
            line => Assert.Contains("""{"b":true}""", line),
            line => Assert.Contains("""{"a":"abc"}""", line)
        );
    }

    [Fact]
    public void On_ios_progression_analytics_waits_for_an_answer_even_a_refusal()
    {
        var progression = new AskingProgression();
        using var host = new TestHost(
            setup: new() { Services = own => own with { ProgressionAnalytics = progression } }
        );
        // The platform has to be set before the bootstrap object joins the scene, because that is
        // when the services start and the question is asked.
        host.Device.Platform = DevicePlatform.Ios;
        host.Scene.Add(ServiceObjects.Bootstrap());
        Assert.Equal(0, progression.Starts);

        // If the question had not been asked, Answer would be null, nothing would be invoked and
        // the count below would stay at 0.
        progression.Answer?.Invoke(TrackingAuthorization.Denied);

        Assert.Equal(1, progression.Starts);
    }

    /// <summary>
    /// The callback's argument tells whether the game is shown: false holds the squad in place for
    /// two whole seconds, and true lets the same run go on to its finish.
    /// </summary>
    [Fact]
    public void The_run_stands_still_while_the_social_service_covers_it_even_one_that_failed_to_start()
    {
        var social = new FailingSocial();
        using var game = TestGame.OnTrack(". . . . . .", new() { Services = own => own with { Social = social } });
        Assert.Contains("The social service failed to initialize.", game.Log.Messages);
        game.Tap();
        game.RunToRow(1);

        social.Show?.Invoke(false);
        var coveredAt = game.Squad.Squad.Position;
        game.RunSeconds(2);
        Assert.Equal(coveredAt, game.Squad.Squad.Position);

        social.Show?.Invoke(true);
        Assert.Equal(Outcome.Finished, game.RunToEnd());
    }

    [Fact]
    public void A_bootstrap_object_that_is_already_tagged_starts_nothing_and_asking_for_it_is_fatal()
    {
        using var host = new TestHost(() => [ServiceObjects.Bootstrap().Tagged("Other")]);
        host.ExpectError("Scene object is null.");

        // The object still has a single component, so the start-up has added none to it.
        Assert.Single(host.Find(BootstrapObject.Name).Components);
        Assert.Throws<FatalStopException>(new CloudStatusFactory().Create);
    }

    /// <summary>
    /// Keeps the callback instead of answering, and counts the starts so that one made too early or
    /// twice shows up.
    /// </summary>
    private sealed class AskingProgression : ProgressionAnalyticsService
    {
        public Action<TrackingAuthorization>? Answer { get; private set; }
        public int Starts { get; private set; }

        public void RequestTrackingAuthorization(Action<TrackingAuthorization> answered) => Answer = answered;

        public void Initialize() => Starts++;

        public void LogProgression(ProgressionStatus status, string progressionId) { }
    }

    /// <summary>
    /// Calls completed although IsInitialized stays false, which is how the game learns of the
    /// failure. The callback for covering the game is kept all the same, and any report of an
    /// activation fails the test.
    /// </summary>
    private sealed class FailingSocial : SocialService
    {
        public Action<bool>? Show { get; private set; }
        public bool IsInitialized => false;

        public void Initialize(Action completed, Action<bool> gameShown)
        {
            Show = gameShown;
            completed();
        }

        public void ReportActivation() => Assert.Fail("A service that has not started was told of an activation.");
    }
}
