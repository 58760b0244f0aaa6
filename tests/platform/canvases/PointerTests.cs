/*
 * Sends clicks and drags through a canvas and checks who receives them. The surface fills the
 * canvas behind a button, and a masked window above them holds a blocker. The surface and the
 * handlers that tests add to the button write to one list, _seen, whose order is the result. xUnit
 * builds a new instance for each case, so the list starts empty.
 */
namespace Lumivex.Tests.Platform.Canvases;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly List<string> _seen = [];
    private readonly TestHost _host;

    /// <summary>
    /// The blocker reaches 900 beyond the window on each side, far enough to cover the button 400
    /// below. Only the mask keeps it from taking clicks there.
    /// </summary>
    public PointerTests() =>
        _host = new(() =>
            [
                CanvasRoot("Canvas")
                    .With(
                        Element("Surface", new Surface(_seen))
                            .Stretched()
                            .With(Element("Button", new Button()).Sized(200, 200)),
                        Element("Window", new Mask())
                            .At(0, 400)
                            .With(Element("Blocker", new Image { BlocksPointer = true }).Stretched(-900, -900))
                    ),
            ]
        );

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The button reaches 100 from the middle, so 150 lands on the surface. At (0, 400) the blocker
    /// takes the click and has no listener, and the surface behind it must not hear of it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "button")]
    [InlineData(150, 0, "surface")]
    [InlineData(0, 400, "")]
    public void The_topmost_target_takes_a_click_and_a_mask_limits_its_reach(float x, float y, string expected)
    {
        _host.Find("Button").RequireComponent<Button>().OnClick += () => _seen.Add("button");
        _host.Click(Middle + new Vector2(x, y));
        Assert.Equal(expected, string.Join(' ', _seen));
    }

    [Theory]
    [InlineData(8, "button")]
    [InlineData(40, "begin 20 20 end")]
    public void A_drag_begins_at_the_threshold_and_takes_the_click_from_a_button_inside(float distance, string expected)
    {
        _host.Find("Button").RequireComponent<Button>().OnClick += () => _seen.Add("button");
        // Two frames split the distance in halves. A drag of 40 reports both steps of 20, so the
        // movement that crosses the threshold is not lost, while 8 stays below it and remains a
        // click.
        _host.Drag(Middle, Middle + new Vector2(distance, 0), frames: 2);
        Assert.Equal(expected, string.Join(' ', _seen));
    }

    [Fact]
    public void A_button_that_is_off_swallows_the_click()
    {
        var button = _host.Find("Button").RequireComponent<Button>();
        button.OnClick += () => _seen.Add("button");
        button.Interactable = false;

        _host.Click("Button");

        // An empty list also shows that the click did not fall through to the surface behind the
        // button.
        Assert.Empty(_seen);
    }

    private sealed class Surface(List<string> seen) : Component, ClickListener, DragListener
    {
        public void OnPointerClick(PointerEvent pointer) => seen.Add("surface");

        public void OnBeginDrag(PointerEvent pointer) => seen.Add("begin");

        public void OnDrag(PointerEvent pointer) => seen.Add($"{pointer.Delta.X}");

        public void OnEndDrag(PointerEvent pointer) => seen.Add("end");
    }
}
