/*
 * Checks the way from the first start to a playable level: consent, loading screen, start screen
 * and the debug keys. Most tests run a whole game and read its event log, which grows in order, so
 * a check of the full list also proves that nothing else was logged. The debug keys are tried on a
 * bare host that holds just the admin panel.
 */
namespace Lumivex.Tests.Game.GameUi;

public sealed class FirstStartTests
{
    [Fact]
    public void Nothing_can_be_played_before_the_consent_and_the_loading_screen_takes_every_click()
    {
        using var game = new TestGame();
        // Clicks in each of 180 frames, through loading and into the consent window, where none
        // may start a level.
        for (var frame = 0; frame < 180; frame++)
            game.Click(new Vector2(20, 900));
        Assert.False(game.CanReach("ButtonStartGame"));
        Assert.Equal(["Consent Window Shown"], game.Events);

        game.Press("ButtonPlay");
        for (var frame = 0; frame < 45; frame++)
            game.Tap();
        // The 45 taps after the consent leave no trace but level 0, so the loading screen has
        // swallowed them.
        Assert.Equal(["Consent Window Shown", "Consent Received", "Level Started 0"], game.Events);

        game.Press("ButtonStartGame");
        game.Tap();
        Assert.Equal(["Level Started 1"], game.Events[3..]);
    }

    [Fact]
    public void Only_the_links_of_the_consent_text_open_the_privacy_page()
    {
        using var game = new TestGame();
        game.RunSeconds(1);
        var terms = game.Find("TextRich").RequireComponent<RichText>();

        // A point just inside the corner of the text, where there is no link.
        game.Click(terms.Rect.ScreenRect.Min + Vector2.One);
        Assert.Empty(game.Device.OpenedPages);

        game.Click(terms.ScreenCenterOf(terms.Layout.Links[0]));
        Assert.Equal([game.Host.Build.PrivacyAddress], game.Device.OpenedPages);
    }

    [Fact]
    public void The_loading_screen_shows_once_a_run_and_later_levels_start_without_a_wait()
    {
        using var game = TestGame.AtLevel(3);
        // Starting up includes the loading screen, hence the lower bound of 0.8 seconds.
        Assert.InRange(game.Host.Time.Now, 0.8, 1.5);

        game.Scene.Reload();
        // Three frames after a reload a tap already starts the level, so no loading screen stands
        // in between. A restart of the whole game brings it back.
        game.RunFrames(3);
        game.Tap();
        Assert.Equal(["Level Started 4"], game.Events);

        game.Restart();
        Assert.True(game.Shows("Loading(Clone)"));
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
        var bar = game.Get<Quorvel.Games.Lumivex.Runtime.Level.LocationProgressBarSettings>();
        static Sprite? SpriteOf(SceneObject? image) => image.RequireComponent<Image>().Sprite;

        Assert.Equal($"LEVEL {level + 1}", game.TextOf("TextLevelNumber"));
        Assert.Same(bar.locationInfos[location].Icon, SpriteOf(game.Find("IconCurrentLocationBase/IconMask/Icon")));
        Assert.Same(bar.locationInfos[nextLocation].Icon, SpriteOf(game.Find("IconNextLocationBase/IconMask/Icon")));
        // A location has ten levels, and after ten locations they start over. Level 95 is slot 5
        // of location 9, followed by location 0: five past sprites, the current one and four empty
        // ones. Level 100 is back at slot 0 of location 0.
        Assert.Equal(
            [
                .. Enumerable.Repeat(bar.pastLevelSprite, slot),
                bar.currentLevelSprite,
                .. Enumerable.Repeat(bar.emptyLevelSprite, 9 - slot),
            ],
            game.Find("Progress").Transform.Children.Select(child => SpriteOf(child.SceneObject.Find("StateIcon")))
        );
    }

    [Theory]
    [InlineData('N', 0, 1, 0)]
    [InlineData('B', 4, 3, 0)]
    [InlineData('B', 0, 0, 0)]
    [InlineData('M', 2, 2, 1000)]
    public void Debug_keys_change_the_saved_state(char key, int level, int expectedLevel, int expectedAmount)
    {
        using var host = new TestHost(
            () => [Node("Admin", new Quorvel.Games.Lumivex.AdminPanel())],
            new() { Saved = saved => saved.SetInt("Level", level) }
        );
        host.Host.Input.PressKey(key);
        host.RunFrames(2);

        // N goes one level up and B one down, but not below zero; M adds 1000 to the amount and
        // leaves the level alone.
        Assert.Equal(
            (expectedLevel, expectedAmount),
            (host.Preferences.GetInt("Level"), host.Preferences.GetInt("Amount"))
        );
    }
}
