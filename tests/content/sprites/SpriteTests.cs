/*
 * Tests how sprites become pixels. One test follows a small drawing through SvgTexture, from the
 * delayed read of its source to the order and values of its bytes. The other collects sprites by
 * reflection from the static fields of two classes and from the properties of Tone.Gold, and
 * rasterizes them in parallel at a quarter density.
 */
namespace Lumivex.Tests.Content.Sprites;

public sealed class SpriteTests
{
    [Fact]
    public void A_drawing_is_read_only_when_drawn_and_comes_out_top_down_and_premultiplied_at_any_density()
    {
        var reads = 0;
        var texture = new SvgTexture(
            new(2, 4),
            () =>
            {
                reads++;
                return """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="4" fill="red" opacity=".2"/></svg>""";
            }
        );
        Assert.Equal(0, reads);

        var bitmap = texture.Rasterize(density: 2);

        // Twice 2 by 4 is 4 by 8, and the bitmap has one pixel more each way.
        Assert.Equal((5, 9), (bitmap.Width, bitmap.Height));
        // An opacity of .2 is an alpha of 51, and premultiplied red is 51 too, where plain red
        // would be 255. The drawing fills only its upper half, so colour first and emptiness last
        // prove the top-down order.
        Assert.Equal([51, 0, 0, 51], bitmap.Pixels[..4]);
        Assert.Equal([0, 0, 0, 0], bitmap.Pixels[^4..]);
    }

    [Fact]
    public void Every_sprite_finds_its_file_and_draws_something_even_in_parallel()
    {
        var fields = typeof(Icons).GetFields().Concat(typeof(Quorvel.Games.Lumivex.Content.Sprites).GetFields());
        var sprites = fields
            .Select(field => (field.Name, Value: field.GetValue(null)))
            .Concat(typeof(Tone).GetProperties().Select(shape => (shape.Name, Value: shape.GetValue(Tone.Gold))));

        var blank = sprites
            .AsParallel()
            .Where(entry =>
                entry.Value is Sprite sprite && !sprite.Texture.Rasterize(0.25f).Pixels.Any(value => value > 128)
            )
            .Select(entry => entry.Name);

        Assert.Empty(blank);
    }
}
