/*
 * Checks TextLayout on its own, without a scene: where lines break, how far a text shrinks, which
 * tags vanish and what the rasterized picture holds. Most tests go through Lay, which gives the
 * layout a text, a style and a box.
 */
namespace Lumivex.Tests.Platform.Text;

public sealed class TextLayoutTests
{
    private const float Em = 100;

    /// <summary>
    /// A MinScale of 1 forbids shrinking, so a text that is too wide has to break.
    /// </summary>
    private static readonly TextStyle Fixed = new(Fonts.Main, Em) { Alignment = TextAlignment.Left, MinScale = 1 };

    /// <summary>
    /// A bar in the expected text parts two lines, and two bars in a row hold an empty line. At 3.1
    /// ems "不用了" would fit, but the comma may not begin a line, so 了 moves down with it. The Thai
    /// box is narrower than any word, which forces a break at each allowed place.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4.5f, "one two|three")]
    [InlineData("one\n two\n\nthree", 20, "one|two||three")]
    [InlineData("a 16\u00A0ans", 3.5f, "a|16\u00A0ans")]
    [InlineData("不用了，谢谢", 3.1f, "不用|了，谢|谢")]
    [InlineData("スキップ", 2.1f, "ス|キッ|プ")]
    [InlineData("情報の取り扱い", 4.1f, "情報の|取り扱い")]
    [InlineData("개인 정보 보호", 3.5f, "개인|정보|보호")]
    [InlineData("เราใส่ใจเรื่องความเป็นส่วนตัว", 0.1f, "เรา|ใส่ใจ|เรื่อง|ความ|เป็น|ส่วนตัว")]
    public void Lines_break_by_the_rules_of_their_script(string text, float widthInEms, string lines) =>
        Assert.Equal(lines.Split('|'), Lay(text, Fixed, widthInEms * Em, 10 * Em).Lines);

    /// <summary>
    /// Sizes start from 100. "LEVEL FAILED" shrinks to stay on one line in a width of 640, but at
    /// 400 it breaks in two and keeps its full size. The last case stops at 40, still too wide, and
    /// so reports that it does not fit.
    /// </summary>
    [Theory]
    [InlineData("OK", 400, 120, 1, 100, 100, true)]
    [InlineData("ÜBERSPRINGEN", 400, 120, 1, 45, 55, true)]
    [InlineData("LEVEL FAILED", 640, 300, 1, 80, 99, true)]
    [InlineData("LEVEL FAILED", 400, 300, 2, 100, 100, true)]
    [InlineData("ÜBERSPRINGEN", 100, 120, 1, 40, 40, false)]
    public void A_text_shrinks_to_fit_and_says_when_it_cannot(
        string text,
        int width,
        int height,
        int lines,
        int least,
        int most,
        bool fits
    )
    {
        var layout = Lay(text, Fonts.Outlined with { Size = Em }, width, height);

        Assert.Equal((lines, fits), (layout.Lines.Count, layout.Fits));
        Assert.InRange(layout.Size, least, most);
    }

    [Fact]
    public void Centred_lines_are_evenly_long() =>
        Assert.Equal(
            ["aa aa", "aa aa"],
            Lay("aa aa aa aa", Fixed with { Alignment = TextAlignment.Center }, 450, 300).Lines
        );

    /// <summary>
    /// A closing tag with nothing left to close is taken out too, while "&lt;2&gt;" and
    /// "&lt;#12&gt;" are no known tags and stay. The endless box keeps each text on one line.
    /// </summary>
    [Theory]
    [InlineData("<#FF0000>a<color=#00FF00>b</color></color></color>c", true, "abc")]
    [InlineData("1 <2> <#12>", true, "1 <2> <#12>")]
    [InlineData("<#FF0000>a</color>", false, "<#FF0000>a</color>")]
    public void Only_known_tags_in_rich_text_are_taken_out(string text, bool isRich, string shown) =>
        Assert.Equal([shown], new TextLayout(new(text, Fixed, Vector2.PositiveInfinity, "en", isRich)).Lines);

    [Theory]
    [InlineData("ÉÇjЙЩ")]
    [InlineData("ที่นี่ผู้ใช้")]
    [InlineData("设置 設定 설정")]
    public void The_picture_holds_all_of_the_ink(string text)
    {
        var (width, height, pixels) = Lay(text, Fonts.Outlined, 900, 64).Body!.Rasterize(1);

        // Each pixel has four bytes with alpha last; i % width is its column and i / width its
        // row.
        var inked = Enumerable.Range(0, width * height).Where(i => pixels[i * 4 + 3] > 0).ToList();
        Assert.InRange(inked.Min(i => i % width), 1, 8);
        // The last column is width - 1, so this leaves one to eight clear columns: in a width of
        // 100 the ink ends between 91 and 98. One clear column shows that nothing was cut off.
        Assert.InRange(inked.Max(i => i % width), width - 9, width - 2);
        Assert.InRange(inked.Min(i => i / width), 1, 8);
        Assert.InRange(inked.Max(i => i / width), height - 9, height - 2);
    }

    [Fact]
    public void Threads_that_share_a_font_draw_the_same_picture()
    {
        static byte[] Draw() => Lay("LEVEL レベル เลเวล", Fonts.Outlined, 400, 200).Body!.Rasterize(0.5f).Pixels;

        // Arrays compare by reference, so the pixels become strings for Distinct to compare by
        // content.
        var pictures = ParallelEnumerable.Range(0, 32).Select(_ => Convert.ToBase64String(Draw()));

        Assert.Single(pictures.Distinct().ToList());
    }

    /// <summary>
    /// The language is "en" whatever the script, so the breaks above must follow from the
    /// characters themselves.
    /// </summary>
    private static TextLayout Lay(string text, TextStyle style, float width, float height) =>
        new(new(text, style, new(width, height), "en"));
}
