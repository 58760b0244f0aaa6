/*
 * Checks text components inside a running test host: link hit tests, tints, texture reuse, font
 * opening and world bounds. Canvas tests put one text in a sized box with Showing, then collect
 * the scene into _list and look at the quads. The world text needs no canvas and is judged by its
 * LocalBounds.
 */
namespace Lumivex.Tests.Platform.Text;

public sealed class TextComponentTests
{
    /// <summary>
    /// Drawn collects into it many times in one test and still expects a single item, so each
    /// Collect must replace the items, not add to them.
    /// </summary>
    private readonly CanvasDrawList _list = new();

    [Fact]
    public void A_link_that_wraps_is_hit_on_both_lines_and_nowhere_else()
    {
        var text = new RichText(
            "Read the <link=\"id_1\">privacy policy</link> today",
            Fonts.Plain with
            {
                Size = 50,
                Alignment = TextAlignment.Left,
            }
        );
        using var host = Showing(text, 440, 200);
        // The offset and the scale make the hit test undo a real transform; with neither, a mix-up
        // of screen and local points could pass.
        text.SceneObject.At(100, -300).Scaled(1.5f).Pivoted(Vector2.Zero);

        Assert.Equal(["Read the privacy", "policy today"], text.Layout.Lines);
        // Takes x and y in unscaled units from the lower left corner, y upwards, and scales them
        // by 1.5 like the text. So (300, 130) falls on "privacy" in the upper line, (70, 70) on
        // "policy" below it, and (70, 10) under both lines.
        string? At(float x, float y) => text.LinkAt(text.Rect.ScreenRect.Min + new Vector2(x, y) * 1.5f);
        Assert.Equal(
            [null, "id_1", "id_1", null, null],
            new[] { At(70, 130), At(300, 130), At(70, 70), At(230, 70), At(70, 10) }
        );
        Assert.All(text.Layout.Links, link => Assert.Equal("id_1", text.LinkAt(text.ScreenCenterOf(link))));
    }

    [Fact]
    public void Tagged_letters_take_the_alpha_of_the_tint_but_not_its_colour()
    {
        var tint = Palette.Ink with { A = 0.5f };
        using var host = Showing(new RichText("a <#0059FF>b</color>", Fonts.Plain) { Color = tint }, 400, 100);

        _list.Collect(host.Scene);

        // The untagged "a" is tinted through its quad. The tagged "b" has its colour in the
        // texture, so its quad is white and passes on the alpha of 0.5 alone.
        Assert.Equal([tint, new(1, 1, 1, 0.5f)], _list.Items.ToArray().Select(item => item.Quad.Color));
        Assert.Contains([0x00, 0x59, 0xFF, 0xFF], _list.Items[1].Quad.Texture!.Rasterize(1).Pixels.Chunk(4));
    }

    [Fact]
    public void Only_a_new_text_or_box_makes_a_new_texture()
    {
        var text = new UiText("12", Fonts.Outlined);
        using var host = Showing(text, 400, 100);
        var first = Drawn(host);

        // The texture already exists by now, so the count covers only the recolouring and the
        // second collecting, which must allocate nothing.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        text.Color = Palette.Gold;
        var tinted = Drawn(host);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(first, tinted);

        text.Text = "13";
        Assert.NotSame(first, Drawn(host));
        text.Text = "12";
        // Going back to "12" must give the first texture again, so it has to outlive the change to
        // "13".
        Assert.Same(first, Drawn(host));
        text.SceneObject.Sized(60, 100);
        // If either picture is null the comparison is false, so a missing picture fails here too.
        Assert.True(Drawn(host)?.Size.X < first?.Size.X);
        text.Text = "";
        Assert.Null(Drawn(host));
    }

    [Fact]
    public void A_text_that_is_never_drawn_never_opens_its_font()
    {
        var unreadable = new Font(new FontFace(() => throw new IOException()));
        using var host = Showing(new UiText("12", new(unreadable, 50)), 400, 100);

        host.RunFrames(2);

        // Collecting reaches the font at last, which proves that the two frames above passed
        // because nothing opened it.
        Assert.Throws<IOException>(() => Drawn(host));
    }

    [Fact]
    public void A_world_text_is_centred_and_keeps_within_its_width()
    {
        var text = new WorldText("8", Fonts.World, size: 2) { MaxWidth = 3 };
        using var host = new TestHost(() => [Node("Gate", text)]);

        Assert.InRange(text.LocalBounds.Size.Y, 1.8f, 2.1f);
        Assert.InRange(text.LocalBounds.Center.Length(), 0, 0.1f);
        // Five characters at size 2 would be wider than 3, so the text has to shrink until it
        // nearly fills MaxWidth.
        text.Text = "+1000";
        Assert.InRange(text.LocalBounds.Size.X, 2.8f, 3.05f);
    }

    private static TestHost Showing(TextGraphic text, float width, float height) =>
        new(() => [CanvasRoot("Canvas").With(Element("Text", text).Sized(width, height))]);

    /// <summary>
    /// Gives null when nothing is drawn, but also when there are several quads, so it suits only
    /// texts that draw as one.
    /// </summary>
    private Texture? Drawn(TestHost host)
    {
        _list.Collect(host.Scene);
        return _list.Items is [var item] ? item.Quad.Texture : null;
    }
}
