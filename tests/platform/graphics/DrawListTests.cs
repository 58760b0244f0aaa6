/*
 * Checks how see-through sprites are grouped into batches without spoiling their order from back
 * to front. Drawables go in between Begin, which takes the camera's viewpoint, and End, after
 * which the batches can be read.
 */
namespace Lumivex.Tests.Platform.Graphics;

public sealed class DrawListTests
{
    /// <summary>
    /// Red and Blue are only labels for two separate textures, painted white and black. The test
    /// tells the sprites apart by texture, not by colour.
    /// </summary>
    private static readonly Sprite Red = new(new PaintedTexture(4, 4, _ => Color.White));
    private static readonly Sprite Blue = new(new PaintedTexture(4, 4, _ => Color.Black));

    /// <summary>Panes of two looks, alternating from back to front, with their distances ahead of the camera.</summary>
    [Theory]
    [InlineData(0, 4, new[] { "Red", "Blue", "Red", "Blue" })]
    [InlineData(1.5f, 2, new[] { "Red", "Red", "Blue", "Blue" })]
    public void See_through_things_of_one_look_share_a_batch_unless_another_covers_the_same_pixels(
        float apart,
        int batches,
        string[] drawn
    )
    {
        using var host = new TestHost();
        var camera = host.Scene.Add(Node("Camera", new Camera())).RequireComponent<Camera>();
        var list = new DrawList();
        list.Begin(camera.Viewpoint);
        foreach (var (distance, sprite) in new[] { (12f, Red), (11f, Blue), (10f, Red), (9f, Blue) })
        {
            // At 0 all panes overlap, so none may change places and each needs its own batch. At
            // 1.5 the panes, one unit wide, lie on either side of the centre and never meet on
            // screen, so the Red at 10 may be drawn before the Blue at 11.
            var side = sprite == Red ? -apart : apart;
            list.Add(
                host.Scene.Add(Node("Pane", new SpriteRenderer(sprite, Vector2.One)).At(side, 0, distance))
                    .RequireComponent<SpriteRenderer>()
            );
        }
        list.End();

        // Repeats each batch's texture by its instance count, which gives the order in which
        // single panes are drawn.
        var order = list.Batches.ToArray().SelectMany(batch => Enumerable.Repeat(batch.Drawable.Texture, batch.Count));
        Assert.Equal(drawn, order.Select(texture => texture == Red.Texture ? "Red" : "Blue"));
        Assert.Equal(batches, list.Batches.Length);
    }
}
