/*
 * Draws placed glyphs as a stack of layers, each with its own color, spread and drop. OfBody and
 * OfAccents choose the layers, and Of measures their ink to fix the area, or gives null when there
 * is none. Rasterize later paints those same layers into a bitmap of that area. Measuring and
 * painting share SpreadOf and OriginOf, so a change to how far a glyph reaches must go through
 * them or the picture gets cut.
 */
using SkiaSharp;

namespace Quorvel.Platform.Text;

/// <summary>A picture of laid-out glyphs, cut to their ink so that no accent or tail is ever clipped.</summary>
public sealed class TextTexture : Texture
{
    // Clear pixels all round, so that filtering fades the edge out rather than smearing it.
    private const float Margin = 4;

    private readonly Layer[] _layers;

    private TextTexture(Rect area, Layer[] layers)
        : base(area.Size) => (Area, _layers) = (area, layers);

    /// <summary>Where the picture belongs in its layout.</summary>
    public Rect Area { get; }

    public override Bitmap Rasterize(float density)
    {
        var (width, height) = PixelsAt(density);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        // Scales by the real pixel counts, not by the density, since PixelsAt rounds up and avoids
        // powers of two: a side of 128 at density 2 becomes 257 pixels, not 256.
        canvas.Scale(width / Size.X, height / Size.Y);
        // Layout y runs up and canvas y runs down, so the area's top edge lands on row 0. Draw
        // negates each glyph's y to match.
        canvas.Translate(-Area.X, Area.Max.Y);
        // The order of the array is the painting order: shadow, then outline, then letters on top.
        foreach (var layer in _layers)
        foreach (var glyph in layer.Glyphs)
            Draw(canvas, paint, glyph, layer);
        return new(width, height, bitmap.Bytes);
    }

    internal static TextTexture? OfBody(List<PlacedGlyph> glyphs, TextStyle style, float size)
    {
        List<Layer> layers = [];
        // The shadow takes the outline's spread as well, so it is cast by the outlined shape and
        // not by the bare letters.
        if (style.Shadow > 0)
            layers.Add(new(glyphs, size, style.OutlineColor, style.Outline * size, style.Shadow * size));
        if (style.Outline > 0)
            layers.Add(new(glyphs, size, style.OutlineColor, style.Outline * size));
        // Colored glyphs are left out of the white letters only. Their shadow and outline stay in
        // the body, beneath the accents.
        return Of([.. layers, new(glyphs.FindAll(glyph => glyph.Color is null), size, Color.White)]);
    }

    internal static TextTexture? OfAccents(List<PlacedGlyph> glyphs, float size) =>
        Of([
            .. glyphs
                .Select(glyph => glyph.Color)
                .OfType<Color>()
                .Distinct()
                .Select(color => new Layer(glyphs.FindAll(glyph => glyph.Color == color), size, color)),
        ]);

    private static TextTexture? Of(Layer[] layers)
    {
        // Starts inside out, so that the first ink sets both corners. If no glyph has ink, min
        // stays above max and the result is null.
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var layer in layers)
        foreach (var glyph in layer.Glyphs)
        {
            var ink = glyph.Face.InkOf(glyph.Id);
            if (ink.IsEmpty)
                continue;
            var reach = new Vector2(layer.SpreadOf(glyph) + Margin);
            min = Vector2.Min(min, layer.OriginOf(glyph) + ink.Min * layer.Size - reach);
            max = Vector2.Max(max, layer.OriginOf(glyph) + ink.Max * layer.Size + reach);
        }
        return min.X < max.X ? new(Rect.Between(min, max), layers) : null;
    }

    // As a path, not as text: Skia's text drawing snaps to pixels and thins or thickens strokes by colour.
    private static void Draw(SKCanvas canvas, SKPaint paint, PlacedGlyph glyph, Layer layer)
    {
        using var font = new SKFont(glyph.Face.Outlines, layer.Size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(glyph.Id);
        if (path is null)
            return;
        var origin = layer.OriginOf(glyph);
        paint.ColorF = new(layer.Color.R, layer.Color.G, layer.Color.B, layer.Color.A);
        // A stroke is centred on its path, so only half of its width falls outside the letter.
        // Doubling it makes the spread reach its full distance.
        paint.StrokeWidth = 2 * layer.SpreadOf(glyph);
        paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Save();
        canvas.Translate(origin.X, -origin.Y);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    private sealed record Layer(List<PlacedGlyph> Glyphs, float Size, Color Color, float Spread = 0, float Drop = 0)
    {
        public float SpreadOf(PlacedGlyph glyph) => Spread + glyph.ExtraWeight * Size;

        public Vector2 OriginOf(PlacedGlyph glyph) => glyph.Position - new Vector2(0, Drop);
    }
}
