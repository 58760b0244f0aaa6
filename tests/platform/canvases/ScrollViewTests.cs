/*
 * Checks a horizontally scrolled grid by dragging it and measuring its cells. ListOf builds a view
 * 600 wide around a grid of two rows, and CellCentres reads the cells relative to the middle of
 * the screen, where the view spans -300 to 300. Columns are 110 apart, so the first cell of an
 * unscrolled list has its centre at -250.
 */
namespace Lumivex.Tests.Platform.Canvases;

public sealed class ScrollViewTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;
    private static readonly Mesh Cube = Shapes.Box(50, 50, 50).ToMesh("Cube");

    [Fact]
    public void A_grid_fills_column_by_column_and_a_short_one_stays_at_the_left()
    {
        using var host = ListOf(cells: 3);
        host.Drag(Middle, Middle - new Vector2(200, 0));
        host.RunSeconds(1);

        // Three cells take two columns: 2 * 100 + 10 = 210 across, and as much down. That is
        // narrower than the view, so the list is back at the left edge after the drag.
        Assert.Equal(new(210, 210), host.Find("Content").Rect.Size);
        Assert.Equal([new(-250, 55), new(-250, -55), new(-140, 55)], CellCentres(host));
    }

    [Fact]
    public void The_list_follows_a_drag_coasts_stops_under_a_finger_and_never_leaves_its_ends()
    {
        using var host = ListOf(cells: 40);
        host.Drag(Middle, Middle - new Vector2(200, 0));
        // The content follows the pointer one to one: -250 - 200 = -450.
        Assert.Equal(-450, CellCentres(host)[0].X);

        host.RunFrames(5);
        // The press stops the coasting. The list has moved on by 100 to 250 by then, and must stay
        // put for the next second.
        host.Click(Middle);
        var caughtAt = CellCentres(host)[0].X;
        host.RunSeconds(1);
        Assert.InRange(caughtAt, -700, -550);
        Assert.Equal(caughtAt, CellCentres(host)[0].X);

        host.Drag(Middle, Middle - new Vector2(500, 0), frames: 2);
        host.RunSeconds(3);
        // The fast drag would carry on past the end, but the last cell stops with its right edge
        // on the view's: 300 - 50 = 250.
        Assert.Equal(250, CellCentres(host)[^1].X);
    }

    [Fact]
    public void Models_that_are_scrolled_out_of_view_are_not_drawn()
    {
        using var host = ListOf(cells: 40);
        var drawn = new CanvasDrawList();
        drawn.Collect(host.Scene);
        // Column 5 starts at 550 and is still partly inside the 600 wide view, while column 6
        // starts at 660. Six columns of two cells are drawn.
        Assert.Equal(12, drawn.Items.Length);
    }

    /// <summary>
    /// Rounding to whole pixels lets the tests compare positions exactly.
    /// </summary>
    private static Vector2[] CellCentres(TestHost host) =>
        [
            .. host.Find("Content")
                .Transform.Children.Select(cell => Vector2.Round(cell.SceneObject.Rect.ScreenRect.Center - Middle)),
        ];

    private static TestHost ListOf(int cells)
    {
        var content = Element(
                "Content",
                new GridLayout
                {
                    CellSize = new(100),
                    Spacing = new(10),
                    Lines = 2,
                }
            )
            .With(Enumerable.Range(0, cells).Select(_ => Element("Cell", new MeshRenderer(Cube, new Material()))));
        // The same content goes to the ScrollView as its rect and under the view as its child. The
        // host has run one frame when callers get it, and they must dispose it.
        var host = new TestHost(() =>
            [
                CanvasRoot("Canvas")
                    .With(
                        Element("View", new Mask(), new ScrollView(content.Rect))
                            .Sized(600, 210)
                            .With(content.Pivoted(Anchor.Left).Anchored(Anchor.Left))
                    ),
            ]
        );
        host.RunFrames(1);
        return host;
    }
}
