using SkiaSharp;

namespace Lumivex.TestSupport;

/// <summary>A picture of the whole screen, read in screen pixels whatever its own size.</summary>
public sealed class Picture(Bitmap bitmap)
{
    public Color At(Vector2 pixel) => At(pixel.X, pixel.Y);

    public Color At(float x, float y)
    {
        var column = (int)(x / Screen.Width * bitmap.Width);
        var row = bitmap.Height - 1 - (int)(y / Screen.Height * bitmap.Height);
        var rgb = bitmap.Pixels.AsSpan((row * bitmap.Width + column) * 4);
        return new(rgb[0] / 255f, rgb[1] / 255f, rgb[2] / 255f);
    }

    /// <summary>The share of an area whose colour matches, from 0 to 1.</summary>
    public float ShareOf(Rect area, Func<Color, bool> matches)
    {
        var (matching, all) = (0, 0);
        for (var y = area.Y; y < area.Max.Y; y += 2)
        for (var x = area.X; x < area.Max.X; x += 2, all++)
            matching += matches(At(x, y)) ? 1 : 0;
        return matching / (float)all;
    }

    public void Save(string name)
    {
        using var image = SKImage.FromPixelCopy(
            new(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            bitmap.Pixels
        );
        using var png = image.Encode();
        File.WriteAllBytes(Display.PathOfPicture(name), png.ToArray());
    }
}
