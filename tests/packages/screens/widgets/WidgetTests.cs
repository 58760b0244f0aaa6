/*
 * Tests single screen widgets: a dimming background, the safe area, hiding elements, the layer
 * guard, the loading bar, the chest bar and the pause screen. Add hangs an element under the
 * host's canvas and returns it. A test then advances host time where the effect needs it and reads
 * the visible state.
 */
using Packages.Scripts.Runtime.ChestBoxProgress;
using Packages.Scripts.Runtime.Screens;
using Packages.Scripts.Runtime.Timing;
using Packages.Scripts.Runtime.Widgets;
using Quorvel.Games.Lumivex.Content.Screens;

namespace Lumivex.Tests.Packages.Screens.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly TestHost _host = new(() => [CanvasRoot("Canvas")]);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_background_dims_to_just_past_its_limit_and_can_leave_half_way()
    {
        var background = new DarkBackground(maxAlpha: 0.55f, dimmingSpeed: 0.1f);
        var element = Add(Element("Dark", background).With(Element("Image", new Image().As(out var image))));
        _host.RunSeconds(1);
        // Alpha grows in steps of 0.1 and stops after passing 0.55, so it ends at 0.6.
        Assert.Equal(0.6f, image.Color.A, 0.001f);

        element.SetActive(false);
        element.SetActive(true);
        _host.RunFrames(2);
        background.Disappear();
        _host.RunSeconds(0.2f);
        Assert.False(element.IsActive);
    }

    /// <summary>
    /// The area starts at (108, 192) and ends at (972, 1728) on a screen of 1080 x 1920, which
    /// gives anchors 0.1 and 0.9. Without safeTop the top anchor stays at 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0.9f)]
    [InlineData(false, 1)]
    public void The_safe_area_moves_the_anchors_that_follow_it(bool safeTop, float expectedTop)
    {
        _host.Device.SafeArea = new(108, 192, 864, 1536);
        var panel = Add(Element("Panel", new ScreenSafeArea(safeTop)).Stretched()).Rect;

        Assert.Equal((new Vector2(0.1f, 0.1f), new Vector2(0.9f, expectedTop)), (panel.AnchorMin, panel.AnchorMax));
    }

    [Fact]
    public void A_safe_area_can_be_handed_down_to_every_screen_but_the_hud()
    {
        var root = Add(
            Element("Root", new ScreenSafeArea().As(out var area)).With(Element("Start"), Element("ReusableUI"))
        );

        area.SetToChildScreens();

        // The root and ReusableUI are missing from the list: the component is handed to Start and
        // not kept on the root.
        Assert.Equal(["Start"], root.GetAllInChildren<ScreenSafeArea>().Select(found => found.SceneObject.Name));
    }

    [Theory]
    [InlineData("Hide", true)]
    [InlineData("Other", false)]
    public void An_element_stays_a_moment_only_if_it_has_a_hiding_animation(string trigger, bool stays)
    {
        var animator = new Animator(
            new AnimatorController(State("Shown"), OnTrigger(trigger, new Clip().Scale("", (0, 1))))
        );
        var element = Add(Element("Panel", animator, new UIBaseClass().As(out var view)));

        view.Hide();
        // The Hide clip keeps the element active past 0.15 seconds, and it is gone by 0.25;
        // without a Hide trigger it is gone at the first check.
        _host.RunSeconds(0.15f);
        Assert.Equal(stays, element.IsActive);
        _host.RunSeconds(0.1f);
        Assert.False(element.IsActive);
    }

    [Fact]
    public void A_screen_on_the_wrong_layer_is_reported_and_can_be_moved()
    {
        _host.ExpectError("This object must be on the UIScreen layer");
        Add(Element("Screen", new UIScreensLayer().As(out var guard)).With(Element("Child").As(out var child)));
        _host.RunFrames(1);

        // SetLayer reaches below the guard's own object, as the child shows.
        guard.SetLayer();
        Assert.Equal(Layers.UiScreen, child.Layer);
    }

    /// <summary>
    /// A fixed load takes the given 2 seconds; a random one may take from 1 to 4.2. The 6 seconds
    /// below outlast both, so a second LoadEvent would be noticed.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 2.1f)]
    [InlineData(true, 1, 4.2f)]
    public void Loading_fills_its_bar_and_ends_once(bool isRandom, float minSeconds, float maxSeconds)
    {
        var bar = new Slider(Element("Fill").Rect);
        var text = new UiText("Loading", Quorvel.Games.Lumivex.Content.Fonts.Plain);
        List<double> ends = [];
        Add(Element("Loading", new FakeLoading(bar, text, loadingTime: 2, isRandom).As(out var loading)));
        loading.LoadEvent += () => ends.Add(_host.Host.Time.Now);
        _host.RunSeconds(6);

        Assert.InRange(Assert.Single(ends), minSeconds, maxSeconds);
        Assert.Equal(1, bar.Value);
        // The text stops in the nineties although the bar is full.
        Assert.Matches(@"^Loading 9\d%$", text.Text);
    }

    /// <summary>
    /// 95 + 10 is cut to 100, and a step of -10 leaves 40 unchanged.
    /// </summary>
    [Theory]
    [InlineData(40, 10, 50)]
    [InlineData(95, 10, 100)]
    [InlineData(100, 10, 100)]
    [InlineData(40, -10, 40)]
    public void The_chest_bar_only_moves_forward_and_stops_when_full(int start, int step, int end)
    {
        var holder = FinalLayout.Build().PanelChestBoxProgress.RequireComponent<ChestBoxProgressPanelReferenceHolder>();

        new ChestBoxProgressPanelImpl(holder, SceneObject.Spawn().Add(new PendingComponent()), start).SetProgress(step);
        _host.RunSeconds(1);

        Assert.Equal($"{end}%", holder.TextProgress.Text);
        Assert.Equal(end / 100f, holder.FillSprite.FillAmount, 0.001f);
    }

    [Fact]
    public void The_pause_screen_shows_its_buttons()
    {
        var holder = PauseLayout.Build();
        Add(holder.SceneObject);
        var screen = new PauseScreenImpl(holder);

        screen.Show();
        _host.RunSeconds(1);
        // ButtonContinue may be null, and Assert.True also fails on null, so the button must exist
        // and be active.
        Assert.True(screen.ButtonContinue?.IsActive);

        screen.Hide();
        screen.ShowRestartScreen();
        Assert.Equal((false, true), (screen.ScreenPresetPause.IsActive, screen.ScreenPresetRestart.IsActive));

        screen.Hide();
        screen.ShowPauseScreen();
        Assert.Equal((true, false), (screen.ScreenPresetPause.IsActive, screen.ScreenPresetRestart.IsActive));
    }

    private SceneObject Add(SceneObject element)
    {
        _host.Find("Canvas").With(element);
        return element;
    }
}
