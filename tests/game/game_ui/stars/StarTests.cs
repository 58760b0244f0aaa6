/*
 * Checks the rating stars at a level's end by running the game for set times and reading what is
 * lit, shown or collected. Each case gets a fresh RatedLevelEnd. The usual path is SetStarsCount,
 * Show, a wait for the lighting, FinishAnimation, then a wait for the landing. The waits lie
 * between steps of the animations, so changing a duration in the game means revisiting them.
 */
using Quorvel.Games.Lumivex.Runtime.UI.ScreenControls;
using Quorvel.Games.Lumivex.Runtime.UI.Stars;

namespace Lumivex.Tests.Game.GameUi.Stars;

public sealed class StarTests : IDisposable
{
    private readonly RatedLevelEnd _end = new();

    private TestGame Game => _end.Game;

    public void Dispose() => _end.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void Earned_stars_light_in_turn_and_each_counts_once_where_it_lands(int earned)
    {
        _end.Stars.SetStarsCount(earned);
        _end.Stars.Show();
        // The second Show must not light or count any star twice.
        _end.Stars.Show();
        var panel = _end.Builder.FinalStarsPanelView;
        FinalStarView[] stars = [panel.Star1, panel.Star2, panel.Star3];
        Game.RunSeconds(0.7f);
        // After 0.7 seconds only the first star may be lit: 3 earned gives 1, and 0 earned gives
        // 0. A second later all earned ones are.
        Assert.Equal(Math.Min(earned, 1), LitStars());
        Game.RunSeconds(1);
        Assert.Equal(earned, LitStars());

        // RatedLevelEnd does not tie the button to the stars, so the test does it here.
        Game.Find("ButtonNextLevel").RequireComponent<Button>().OnClick += _end.Stars.FinishAnimation;
        Game.Press("ButtonNextLevel");
        Game.RunSeconds(0.9f);
        Assert.Equal(0, _end.Collected);
        Game.RunSeconds(1.8f);
        Assert.Equal(earned, _end.Collected);
        // Only the earned stars fly. Each must have taken the target's place and width and then
        // been switched off.
        foreach (var star in stars[..earned].Select(star => star.FinalStarTransform.SceneObject))
        {
            Assert.Equal(0, Vector3.Distance(_end.Target.Position, star.Rect.Position), 0.001);
            Assert.Equal(_end.Target.Size.X, star.Rect.Size.X, 0.01);
            Assert.False(star.IsActive);
        }
    }

    [Fact]
    public void Single_stars_appear_side_by_side_and_leave_their_ghosts()
    {
        var stars = _end.Spawn(3);
        for (var i = 0; i < stars.Length; i++)
            stars[i].StartAnimation(i);
        Game.RunSeconds(1.4f);
        Assert.Empty(Shown());
        Game.RunSeconds(1);
        // Three stars stand 215 pixels apart around 540, the middle one.
        Assert.Equal([325, 540, 755], Shown().Select(star => MathF.Round(star.ScreenRect.Center.X)));

        Game.RunSeconds(1.6f);
        Assert.Empty(Shown());
        // The stars have gone by themselves and left their ghosts; hiding the middle star takes
        // away only the second ghost.
        stars[1].HideAnimation();
        Assert.Equal([true, false, true], Ghosts());
        Assert.Throws<ArgumentOutOfRangeException>(() => _end.Spawn(4));

        // A spawned star is in the scene before it has grown, so the size test leaves out those
        // not yet visible.
        IEnumerable<UiRect> Shown() =>
            Game
                .Scene.Objects.Where(star => star.Name == "StarFinalScreenTemplate" && star.Rect.Size.X > 1)
                .Select(star => star.Rect);
        bool[] Ghosts() =>
            [Game.Shows("ImageFirstStarGhost"), Game.Shows("ImageSecondStarGhost"), Game.Shows("ImageThirdStarGhost")];
    }

    [Fact]
    public void Stars_reach_a_target_that_keeps_moving_and_share_one_tick()
    {
        // Shifts the target by one unit on every tick, so a star that flew to the position read at
        // its start would miss it.
        Game.Get<WaitingView>().OnTickEvent += () => _end.Target.AnchoredPosition += Vector2.UnitX;
        _end.Stars.SetStarsCount(3);
        _end.Stars.Show();
        _end.Stars.FinishAnimation();

        Game.RunUntil(() => _end.Collected == 1, maxSeconds: 1.2f);
        Game.RunSeconds(1.9f);
        // All three are counted 1.9 seconds after the first landing while the counter still ticks.
        // It must stop within the next 0.2 seconds, so the landings do not add up to separate,
        // longer ticks.
        Assert.Equal((3, true), (_end.Collected, _end.Stars.IsCounterTicking));
        Game.RunSeconds(0.2f);
        Assert.False(_end.Stars.IsCounterTicking);
    }

    [Fact]
    public void A_rated_level_lights_and_collects_no_star()
    {
        // Three stars light first, so that a panel which never lights one cannot pass.
        _end.Stars.SetStarsCount(3);
        _end.Stars.Show();
        Game.RunSeconds(1.5f);
        Assert.Equal(3, LitStars());

        // These two calls bring the star count to 0, so the Show that follows must also put out
        // the three stars lit before.
        _end.Rating.SetStars();
        _end.Rating.SaveCountStars();
        _end.Stars.Show();
        Game.RunSeconds(1.5f);
        _end.Stars.FinishAnimation();
        Game.RunSeconds(3);

        Assert.Equal((0, 0, 0), (_end.Stars.StarsCount, LitStars(), _end.Collected));
    }

    [Theory]
    [InlineData(0.25f, 0.9f)]
    [InlineData(1, 1)]
    public void The_counters_curve_dips_by_a_tenth_and_returns(float progress, float height) =>
        Assert.Equal(height, FinalStarsControllerImpl.GetCurveYPosition(progress), 0.001f);

    [Fact]
    public void A_restart_hides_the_buttons_and_stops_the_stars()
    {
        var rewardedClicks = 0;
        _end.Buttons.OnRestartRewardedButtonClicked += () => rewardedClicks++;
        _end.Buttons.OnRestartButtonClicked += Game.Get<FinalScreenEventsControllerImpl>().RestartClicked;
        _end.Presenter.ShowTheButton();
        Game.Press("ButtonRestart");
        Assert.Equal(1, rewardedClicks);

        // A single star is in progress when the replay button is pressed. Its ghost would be on
        // screen 4 seconds later, as the test of single stars shows, so its absence proves that
        // the star was stopped.
        _end.Spawn(1)[0].StartAnimation(0);
        _end.Presenter.ShowTheButton();
        _end.Presenter.ResetTries();
        Game.Press("ButtonReplay(Clone)");
        Game.RunSeconds(4);
        Assert.DoesNotContain(["ButtonRestart", "ButtonReplay(Clone)", "ImageFirstStarGhost"], Game.Shows);
    }

    /// <summary>On the panel shown last.</summary>
    private int LitStars()
    {
        // The panel is fetched from the builder on each call, not kept. A star counts as lit once
        // its first child has grown beyond half size.
        var panel = _end.Builder.FinalStarsPanelView;
        return new[] { panel.Star1, panel.Star2, panel.Star3 }.Count(star =>
            star.FinalStarTransform.RequireChild(0).LocalScale.X > 0.5f
        );
    }
}
