using SkiaSharp;
using Svg.Skia;

namespace Quorvel.Platform.Textures;

/// <summary>
/// A drawing stretched to the given size. The size is stated rather than read from the drawing, so that laying out
/// a screen parses nothing.
/// </summary>
public sealed class SvgTexture(Vector2 size, Func<string> readMarkup) : Texture(size)
{
    // The parser keeps caches of its own in statics.
    private static readonly Lock Parser = new();

    public override Bitmap Rasterize(float density)
    {
        var (width, height) = PixelsAt(density);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var svg = new SKSvg();
        var picture = Parse(svg);
        canvas.Clear();
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return new(width, height, bitmap.Bytes);
    }

    private SKPicture Parse(SKSvg svg)
    {
        lock (Parser)
            return svg.FromSvg(readMarkup()) ?? throw new InvalidDataException("The drawing is not valid SVG.");
    }
}
