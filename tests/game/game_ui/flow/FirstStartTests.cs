using Quorvel.Games.Lumivex.Runtime.UI.Loading;
using Quorvel.Games.Lumivex.Runtime.UI.ScreenControls;
using Quorvel.Games.Lumivex.Runtime.UI.Settings;

namespace Lumivex.Tests.Game.GameUi.Flow;

public sealed class FirstStartTests
{
    [Fact]
    public void Nothing_can_be_played_before_the_consent_and_the_loading_screen_takes_every_click()
    {
        using var game = new TestGame();
        for (var frame = 0; frame < 180; frame++)
            game.Click(new Vector2(20, 900));
        Assert.False(game.CanReach("ButtonStartGame"));
        Assert.Equal(["Consent Window Shown"], game.Events);

        game.Press("ButtonPlay");
        for (var frame = 0; frame < 45; frame++)
            game.Tap();
        Assert.Equal(["Consent Window Shown", "Consent Received", "Level Started {level: 0}"], game.Events);

        game.Press("ButtonStartGame");
        game.Tap();
        Assert.Equal(["Level Started {level: 1}"], game.Events[3..]);
    }

    [Theory]
    [InlineData("en", 1)]
    [InlineData("ko", 2)]
    public void Only_the_links_of_the_consent_text_open_the_privacy_page(string language, int linesOfLink)
    {
        using var game = new TestGame(new() { Language = language });
        game.RunSeconds(1);
        var terms = game.Find("TextRich").RequireComponent<RichText>();

        game.Click(terms.Rect.ScreenRect.Min + Vector2.One);
        game.Click(terms.Rect.ScreenRect.Center);
        Assert.Empty(game.Device.OpenedPages);

        foreach (var line in terms.Layout.Links)
            game.Click(terms.ScreenCenterOf(line));
        Assert.Equal(Enumerable.Repeat(game.Host.Build.PrivacyAddress, linesOfLink), game.Device.OpenedPages);
    }

    [Fact]
    public void The_loading_screen_shows_once_a_run_and_later_levels_start_without_a_wait()
    {
        using var game = TestGame.AtLevel(3);
        Assert.InRange(game.Host.Time.Now, 0.8, 1.5);

        game.Scene.Reload();
        game.RunFrames(3);
        game.Tap();
        Assert.Equal(["Level Started {level: 4}"], game.Events);

        game.Restart();
        Assert.True(game.Shows("Loading(Clone)"));
    }

    [Fact]
    public void A_loading_view_that_was_switched_off_is_woken_with_its_memory()
    {
        using var game = TestGame.AtLevel(1);
        game.Find("LoadingScreenReferenceHolder").SetActive(false);

        Assert.True(new GameLoadingViewProviderImpl().GameLoadingView.Loaded);
        Assert.True(game.Shows("LoadingScreenReferenceHolder"));
    }

    [Fact]
    public void A_root_whose_loading_view_is_loaded_takes_no_click_for_two_seconds()
    {
        var loaded = new GameLoadingComponent { Loaded = true, LoadingScreen = Template.Of(() => Node("Unused")) };
        using var game = TestGame.AtLevel(
            1,
            new() { Bindings = container => container.BindInstance(loaded).OnlyInto<ScreensControllerImpl>() }
        );

        game.RunUntil(() =>
        {
            game.Tap();
            return game.Events.Count > 0;
        });
        Assert.InRange(game.Host.Time.Now, 2, 2.1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_check_of_the_consent_silently_shows_the_screen_only_while_it_is_missing(bool isSigned)
    {
        using var game = TestGame.AtLevel(1);
        game.Saved.IsSignGDPR = isSigned;
        game.Get<GDPRScreenEventsControllerImpl>().CheckGDPR();
        game.RunSeconds(1);

        Assert.Equal(!isSigned, game.CanReach("ButtonPlay"));
        Assert.Empty(game.Events);
    }

    [Fact]
    public void Special_levels_are_marked_on_the_bar_until_they_are_past()
    {
        using var game = TestGame.AtLevel(1);
        var settings = game.Get<LocationProgressBarSettings>();
        var bar = Quorvel.Games.Lumivex.Content.Screens.LocationBarLayout.Build();
        game.Find("Canvas").With(bar);

        game.Get<LocationProgressBarFactory>()
            .Create(bar, 5)
            .SetValue([LevelType.Boss, LevelType.Boss, LevelType.Boss, LevelType.CrystalRush, LevelType.Simple], 1, 0);

        Assert.Equal(
            [
                (null, Color.Clear),
                (settings.BossIconSprite, Color.Black),
                (settings.BossIconSprite, Color.White),
                (settings.CrystalIconSprite, Color.White),
                (null, Color.Clear),
            ],
            bar.Transform.RequireChild("Progress")
                .Children.Select(slot => slot.RequireChildAndComponent<Image>("TypeIcon"))
                .Select(icon => (icon.Sprite, icon.Color))
        );
    }

    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(19, 9, 1, 2)]
    [InlineData(95, 5, 9, 0)]
    [InlineData(100, 0, 0, 1)]
    public void The_start_screen_shows_the_level_and_its_place_in_the_location(
        int level,
        int slot,
        int location,
        int nextLocation
    )
    {
        using var game = TestGame.AtLevel(level);
        var bar = game.Get<LocationProgressBarSettings>();
        static Sprite? SpriteOf(SceneObject? image) => image.RequireComponent<Image>().Sprite;

        Assert.Equal($"LEVEL {level + 1}", game.TextOf("TextLevelNumber"));
        Assert.Same(bar.LocationInfos[location].Icon, SpriteOf(game.Find("IconCurrentLocationBase/IconMask/Icon")));
        Assert.Same(bar.LocationInfos[nextLocation].Icon, SpriteOf(game.Find("IconNextLocationBase/IconMask/Icon")));
        Assert.Equal(
            [
                .. Enumerable.Repeat(bar.PastLevelSprite, slot),
                bar.CurrentLevelSprite,
                .. Enumerable.Repeat(bar.EmptyLevelSprite, 9 - slot),
            ],
            game.Find("Progress").Transform.Children.Select(child => SpriteOf(child.SceneObject.Find("StateIcon")))
        );
    }

    [Fact]
    public void Only_a_debug_build_listens_to_the_debug_keys()
    {
        using var game = TestGame.AtLevel(1);
        game.Host.Input.PressKey('M');
        game.RunFrames(2);
#if DEBUG
        Assert.Equal(1000, game.Saved.Amount);
#else
        Assert.Equal(0, game.Saved.Amount);
#endif
    }

    [Theory]
    [InlineData('N', 0, 1, 0, true)]
    [InlineData('B', 4, 3, 0, true)]
    [InlineData('B', 0, 0, 0, true)]
    [InlineData('R', 2, 2, 0, true)]
    [InlineData('M', 2, 2, 1000, false)]
    public void Debug_keys_change_the_saved_state(
        char key,
        int level,
        int expectedLevel,
        int expectedAmount,
        bool reloads
    )
    {
        using var host = new TestHost(
            () => [Node("Admin", new Quorvel.Games.Lumivex.AdminPanel())],
            new() { Saved = saved => saved.SetInt("Level", level) }
        );
        // Gone once the scene has loaded again.
        var marker = host.Scene.Add(Node("Marker"));
        host.Host.Input.PressKey(key);
        host.RunFrames(2);

        Assert.Equal(
            (expectedLevel, expectedAmount, reloads),
            (host.Preferences.GetInt("Level"), host.Preferences.GetInt("Amount"), marker.IsDestroyed)
        );
    }
}
