namespace Quorvel.Platform.Text;

/// <summary>All that a layout depends on. The box is in pixels; either side may be infinite.</summary>
public readonly record struct TextRequest(
    string Text,
    TextStyle Style,
    Vector2 Box,
    string Language,
    bool IsRich = false
);

/// <summary>The part of a link that lies on one line.</summary>
public readonly record struct TextLink(string Id, Rect Area);

internal readonly record struct PlacedGlyph(
    FontFace Face,
    ushort Id,
    Vector2 Position,
    Color? Color,
    float ExtraWeight
);

/// <summary>A text wrapped, shrunk and aligned in its box. Positions are in pixels from the centre of the box.</summary>
public sealed class TextLayout
{
    // Lines are centred on their capitals, not on a face's ascent and descent: it is what the eye measures.
    private const float CapitalHeight = 0.71f;

    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly List<TextLink> _links = [];

    public TextLayout(TextRequest request)
    {
        Request = request;
        var markup = request.IsRich ? Markup.Parse(request.Text) : Markup.Plain(request.Text);
        var shaped = new ShapedText(markup.Text, request.Style.Font, request.Language);
        (Size, var lines, Fits) = new TextFitter(shaped, request.Style, request.Box).Fit();
        Lines = [.. lines.Select(line => markup.Text[line.Start..line.End])];

        var lineHeight = request.Style.LineSpacing * Size;
        var span = float.IsFinite(request.Box.X)
            ? request.Box.X - 2 * request.Style.Outline * Size
            : lines.Max(line => line.Width) * Size;
        for (var i = 0; i < lines.Count; i++)
        {
            var indent = (span - lines[i].Width * Size) * (int)request.Style.Alignment / 2;
            var start = new Vector2(indent - span / 2, ((lines.Count - 1) / 2f - i) * lineHeight);
            Place(shaped.Glyphs.Where(g => g.Character >= lines[i].Start && g.Character < lines[i].End), markup, start);
        }

        Body = TextTexture.OfBody(_glyphs, request.Style, Size);
        Accents = TextTexture.OfAccents(_glyphs, Size);
    }

    public TextRequest Request { get; }

    /// <summary>The em in pixels, after shrinking.</summary>
    public float Size { get; }

    /// <summary>False when the text overflows its box even at the smallest size that its style allows.</summary>
    public bool Fits { get; }

    public IReadOnlyList<string> Lines { get; }
    public IReadOnlyList<TextLink> Links => _links;

    /// <summary>Shadow, outline and white letters, to be tinted when drawn. Null when nothing shows.</summary>
    public TextTexture? Body { get; }

    /// <summary>The letters that tags have coloured, kept apart so that the tint leaves them alone.</summary>
    public TextTexture? Accents { get; }

    private void Place(IEnumerable<Glyph> line, Markup markup, Vector2 pen)
    {
        var lineHeight = Request.Style.LineSpacing * Size;
        string? openLink = null;
        foreach (var glyph in line)
        {
            var (color, link) = markup.Tags[glyph.Character];
            var origin = pen + (glyph.Offset - new Vector2(0, CapitalHeight / 2)) * Size;
            _glyphs.Add(
                new(glyph.Face, glyph.Id, origin, color, Request.Style.Outline > 0 ? glyph.Face.ExtraWeight : 0)
            );

            if (link is not null && link != openLink)
                _links.Add(new(link, new(pen.X, pen.Y - lineHeight / 2, 0, lineHeight)));
            pen.X += glyph.Advance * Size;
            if (link is not null)
                _links[^1] = new(link, _links[^1].Area with { Width = pen.X - _links[^1].Area.X });
            openLink = link;
        }
    }
}
