namespace Quorvel.Platform.Textures;

/// <summary>
/// An immutable picture that is only turned into pixels when it is drawn, at the density of the display.
/// Texture coordinates run from (0, 0) at its lower left to (1, 1).
/// </summary>
public abstract class Texture(Vector2 size)
{
    /// <summary>In screen pixels.</summary>
    public Vector2 Size => size;

    /// <summary>Whether coordinates outside 0 to 1 repeat the picture instead of its edge.</summary>
    public bool Repeats { get; init; }

    /// <param name="density">Bitmap pixels for each unit of <see cref="Size"/>.</param>
    public abstract Bitmap Rasterize(float density);

    /// <summary>
    /// Avoids powers of two. A software driver compiles every shader anew for each mix of sides that are and are not,
    /// which stalls whatever frame first shows a text that happens to be 256 pixels tall.
    /// </summary>
    protected (int Width, int Height) PixelsAt(float density)
    {
        return (Side(size.X), Side(size.Y));

        int Side(float length)
        {
            var pixels = Math.Max(2, (int)MathF.Ceiling(length * density));
            return int.IsPow2(pixels) && !Repeats ? pixels + 1 : pixels;
        }
    }
}

/// <summary>A picture computed from its texture coordinates, once and at its own size.</summary>
public sealed class PaintedTexture(int width, int height, Func<Vector2, Color> paint) : Texture(new(width, height))
{
    private Bitmap? _bitmap;

    public override Bitmap Rasterize(float density) => _bitmap ??= Paint();

    private Bitmap Paint()
    {
        var (columns, rows) = PixelsAt(density: 1);
        var pixels = new byte[columns * rows * 4];
        for (var i = 0; i < columns * rows; i++)
        {
            var color = paint(new((i % columns + 0.5f) / columns, 1 - (i / columns + 0.5f) / rows));
            var premultiplied = new Vector4(color.R, color.G, color.B, 1) * color.A;
            for (var channel = 0; channel < 4; channel++)
                pixels[i * 4 + channel] = (byte)(Math.Clamp(premultiplied[channel], 0, 1) * 255 + 0.5f);
        }
        return new(columns, rows, pixels);
    }
}
