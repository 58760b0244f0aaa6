/*
 * Checks how anchored elements are placed in their parent, and how a sliced and partly filled
 * image is split into quads.
 */
namespace Lumivex.Tests.Platform.Canvases;

public sealed class LayoutTests
{
    [Fact]
    public void Children_follow_their_anchors_when_the_parent_changes_size()
    {
        var corner = Element("Corner").Anchored(Anchor.TopRight, -50, -50);
        var filling = Element("Filling").Stretched(10, 20);
        var panel = Element("Panel").Sized(200, 200).With(corner, filling);

        // The resize comes after the children are attached, so their first layout for 200 by 200
        // must be replaced. The corner moves to (200 - 50, 300 - 50), and the filling loses its
        // insets on both sides: 400 - 20 by 600 - 40.
        panel.Sized(400, 600);

        Assert.Equal(new(150, 250, 0), corner.Transform.LocalPosition);
        Assert.Equal(new(380, 560), filling.Rect.Size);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_a_fill_cuts_it_from_the_right()
    {
        var sprite = new Sprite(new PaintedTexture(30, 30, _ => Color.White), new Insets(10));
        using var host = new TestHost(() =>
            [CanvasRoot("Canvas").With(Element("Bar", new Image(sprite) { FillAmount = 0.5f }).Sized(400, 50))]
        );
        var list = new CanvasDrawList();

        list.Collect(host.Scene);

        // The bar starts 200 left of the canvas middle at 540, and half of it is 200 wide: a left
        // column of 10 and 190 of the stretched middle. The right column is cut away, which leaves
        // two columns of three rows, six quads.
        var bottomRow = list.Items[..2]
            .ToArray()
            .Select(item => (MathF.Round(item.Quad.Corner.X), MathF.Round(item.Quad.Right.X)));
        Assert.Equal(6, list.Items.Length);
        Assert.Equal([(340, 10), (350, 190)], bottomRow);
    }
}
