namespace Quorvel.Games.Lumivex.Desktop.Windowing;

/// <summary>The largest part of a window, in its pixels, that has the shape of the game's screen.</summary>
/// <param name="PixelsPerPoint">The pointer is reported in points, which are larger than pixels on a dense display.</param>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight, float PixelsPerPoint = 1)
{
    public int Width => Math.Max(1, (int)MathF.Round(Screen.Width * Scale));
    public int Height => Math.Max(1, (int)MathF.Round(Screen.Height * Scale));
    public int Left => (WindowWidth - Width) / 2;
    public int Bottom => (WindowHeight - Height) / 2;

    private float Scale => MathF.Min(WindowWidth / Screen.Size.X, WindowHeight / Screen.Size.Y);

    /// <param name="point">From the window's upper left corner.</param>
    public Vector2 ToScreen(Vector2 point)
    {
        var pixel = point * PixelsPerPoint;
        return new Vector2(pixel.X - Left, WindowHeight - pixel.Y - Bottom) / new Vector2(Width, Height) * Screen.Size;
    }
}
