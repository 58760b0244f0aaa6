/*
 * Checks how a finished level leads to a request for a rating, and which way the build takes: a
 * store page or the store's own review dialog. The remote configuration, the build's settings and
 * the store are all set through TestSetup, with FakeStore counting the calls. The results are read
 * from the game's events, the pages opened on the device and those counts.
 */
using Quorvel.Games.Lumivex.Runtime.UI.Rating;

namespace Lumivex.Tests.Game.GameUi.Rating;

public sealed class RatingTests
{
    /// <summary>
    /// With this manifest the build uses the store's review flow; with an empty one it opens the
    /// store page.
    /// </summary>
    private const string StoreManifest = """{"cloudBuildTargetName": "android-distribution"}""";

    /// <summary>
    /// A rating level of 1 asks after the first level is finished, and 2 does not ask yet. If the
    /// store gives no ticket, the event is still sent, but neither a review nor a page follows.
    /// </summary>
    [Theory]
    [InlineData(1, "", true, "page")]
    [InlineData(1, StoreManifest, true, "review")]
    [InlineData(1, StoreManifest, false, "")]
    [InlineData(2, "", true, "")]
    public void The_remote_level_asks_for_a_rating_in_the_way_of_its_build(
        int ratingLevel,
        string manifest,
        bool storeAgrees,
        string opened
    )
    {
        var store = new FakeStore(storeAgrees);
        var setup = new TestSetup
        {
            Files =
            {
                ["remote-config.json"] = System.Text.Json.JsonSerializer.Serialize(
                    new { levels = TrackNotation.LevelSet([".", "."]), rate_us_level_show = ratingLevel }
                ),
            },
            Services = services => services with { StoreReview = store },
            Saved = saved => saved.SetInt("Amount", 70),
        };
        using var game = TestGame.AtLevel(
            1,
            setup with
            {
                Build = setup.Build with
                {
                    ManifestText = manifest,
                    StoreAddress = "https://store/",
                    ApplicationId = "app",
                },
            }
        );
        game.Tap();
        game.RunToEnd();

        // The event names level 2 because the first level is already finished when it is sent.
        Assert.Equal(ratingLevel == 1, game.Events.Contains("RateUs Shown {level: 2, score: 70}"));
        // The page is the store address with the application id joined to its end.
        Assert.Equal(opened == "page" ? ["https://store/app"] : [], game.Device.OpenedPages);
        Assert.Equal(opened == "review" ? 1 : 0, store.Launches);
    }

    /// <summary>
    /// An empty store address must not stop the game: the event is still sent, no page is opened
    /// and the log says why.
    /// </summary>
    [Fact]
    public void A_build_without_a_store_page_opens_nothing_and_says_so()
    {
        var setup = new TestSetup
        {
            Files =
            {
                ["remote-config.json"] = System.Text.Json.JsonSerializer.Serialize(
                    new { levels = TrackNotation.LevelSet([".", "."]), rate_us_level_show = 1 }
                ),
            },
        };
        using var game = TestGame.AtLevel(1, setup with { Build = setup.Build with { StoreAddress = "" } });
        game.Tap();
        game.RunToEnd();

        Assert.Contains("RateUs Shown {level: 2, score: 0}", game.Events);
        Assert.Empty(game.Device.OpenedPages);
        Assert.Contains(game.Log.Messages, message => message.Contains("names no store page"));
    }

    /// <summary>
    /// The editor's form accepts calls before and after Initialize and does nothing in either case.
    /// The form made by the factory stops with a fatal error when it is used before it is
    /// initialised.
    /// </summary>
    [Fact]
    public void Asking_before_the_start_up_is_fatal_except_in_the_editors_form()
    {
        var store = new FakeStore(agrees: true);
        var setup = new TestSetup { Services = services => services with { StoreReview = store } };
        using var game = TestGame.AtLevel(
            1,
            setup with
            {
                Build = setup.Build with { StoreAddress = "https://store/", ApplicationId = "app" },
            }
        );
        var editor = new EditorRateUs();
        editor.OpenAppPage();
        editor.Initialize();
        editor.OpenAppPage();
        game.RunFrames(2);
        // Requests are counted too, so even a review that was asked for but never launched would
        // be noticed.
        Assert.Equal((0, 0, 0, 0), (game.Events.Count, game.Device.OpenedPages.Count, store.Requests, store.Launches));

        game.ExpectError("used before its initialisation");
        Assert.Throws<FatalStopException>(game.Container.Create<RateUsFactory>().Create().OpenAppPage);
    }

    /// <summary>
    /// Stands in for the store: it counts requests and launches separately, and a null ticket is
    /// its way to refuse a review.
    /// </summary>
    private sealed class FakeStore(bool agrees) : StoreReviewService
    {
        public int Requests { get; private set; }
        public int Launches { get; private set; }

        public Task<ReviewTicket?> RequestReviewFlow()
        {
            Requests++;
            return Task.FromResult(agrees ? new ReviewTicket() : null);
        }

        public Task LaunchReviewFlow(ReviewTicket ticket)
        {
            Launches++;
            return Task.CompletedTask;
        }
    }
}
