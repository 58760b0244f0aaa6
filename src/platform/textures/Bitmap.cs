using SkiaSharp;

namespace Quorvel.Platform.Textures;

/// <summary>RGBA bytes with premultiplied alpha, from the top row down.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Pixels)
{
    /// <summary>The next mipmap: half the size, rounded down.</summary>
    public Bitmap Halved()
    {
        using var whole = SKImage.FromPixelCopy(Format(Width, Height), Pixels);
        using var half = new SKBitmap(Format(Math.Max(1, Width / 2), Math.Max(1, Height / 2)));
        using var pixels = half.PeekPixels();
        whole.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        return new(half.Width, half.Height, half.Bytes);
    }

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
