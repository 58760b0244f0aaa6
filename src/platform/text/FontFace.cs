using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quorvel.Platform.Text;

/// <summary>One font file, read on first use and then shared by all threads. It measures in ems.</summary>
public sealed class FontFace(Func<Stream> open)
{
    private readonly Lazy<(SKTypeface Outlines, HarfBuzzSharp.Font Shaper, float UnitsPerEm)> _file = new(() =>
        Read(open)
    );

    /// <summary>The language whose forms it draws, where several faces have the same characters.</summary>
    public string? Language { get; init; }

    /// <summary>In ems: how much its strokes swell in outlined text, to match a heavier main face.</summary>
    public float ExtraWeight { get; init; }

    internal SKTypeface Outlines => _file.Value.Outlines;

    public bool Has(int codePoint) => _file.Value.Shaper.TryGetNominalGlyph(codePoint, out _);

    internal Rect InkOf(ushort glyph)
    {
        var (_, shaper, unitsPerEm) = _file.Value;
        shaper.TryGetGlyphExtents(glyph, out var ink);
        var topLeft = new Vector2(ink.XBearing, ink.YBearing);
        return Rect.Between(topLeft / unitsPerEm, (topLeft + new Vector2(ink.Width, ink.Height)) / unitsPerEm);
    }

    /// <summary>Appends the glyphs of a stretch of text that is all in this face.</summary>
    internal void Shape(string text, int start, int length, List<Glyph> glyphs)
    {
        var (_, shaper, unitsPerEm) = _file.Value;
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        var shapes = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < shapes.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / unitsPerEm;
            glyphs.Add(
                new(this, (ushort)shapes[i].Codepoint, (int)shapes[i].Cluster, offset, places[i].XAdvance / unitsPerEm)
            );
        }
    }

    private static (SKTypeface, HarfBuzzSharp.Font, float) Read(Func<Stream> open)
    {
        using var stream = open();
        using var data = SKData.Create(stream);
        var typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("The file is not a font.");
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetFunctionsOpenType();
        return (typeface, shaper, face.UnitsPerEm);
    }
}

/// <param name="Character">The index in the text of the first character that it draws.</param>
internal readonly record struct Glyph(FontFace Face, ushort Id, int Character, Vector2 Offset, float Advance);
