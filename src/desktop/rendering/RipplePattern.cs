namespace Quorvel.Games.Lumivex.Desktop.Rendering;

/// <summary>The tile from which water is shaded: a net of crests, in red.</summary>
internal static class RipplePattern
{
    private const int Size = 256;
    private const int Cells = 6;

    public static Bitmap Paint() =>
        new PaintedTexture(Size, Size, uv => new(Crest(uv), 0, 0)) { Repeats = true }.Rasterize(1);

    /// <summary>Highest where scattered points are equally near, which draws a net with rounded meshes.</summary>
    private static float Crest(Vector2 uv)
    {
        const float Sharpness = 5;
        var point = uv * Cells;
        var (strongest, total) = (0f, 0f);
        for (var y = (int)point.Y - 2; y <= (int)point.Y + 2; y++)
        for (var x = (int)point.X - 2; x <= (int)point.X + 2; x++)
        {
            var pull = MathF.Exp(-Sharpness * Vector2.DistanceSquared(point, new Vector2(x, y) + Scatter(x, y)));
            (strongest, total) = (MathF.Max(strongest, pull), total + pull);
        }
        return MathF.Min(1, 1.8f * (1 - strongest / total));
    }

    private static Vector2 Scatter(int x, int y)
    {
        var cell = (uint)((x + Cells) % Cells * Cells + (y + Cells) % Cells + 1);
        var hash = cell * cell * 2654435761u;
        return new Vector2(hash >> 24, hash >> 12 & 0xFF) / 340;
    }
}
