namespace Quorvel.Platform.Devices;

/// <summary>
/// The screen as the game sees it, with the origin at the lower left. A window of any other size is scaled and
/// letterboxed onto it, so no layout and no gesture depends on the display.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0, 0, Width, Height);
}
