namespace Quorvel.Games.Lumivex.Content;

/// <summary>The flat art. A drawing is read from its file only when it is first shown.</summary>
public static class Sprites
{
    public static readonly Sprite Logo = Load("logo.svg", 1024, 320);
    public static readonly Sprite Mascots = Load("mascots.svg", 720, 720);
    public static readonly Sprite DazeStars = Load("daze_stars.svg", 525, 169);
    public static readonly Sprite ApplicationIcon = Load("app_icon.svg", 256, 256);

    public static readonly Sprite Pill = Load("pill.svg", 128, 128, new(63));
    public static readonly Sprite PalePill = Load("pale_pill.svg", 128, 128, new(63));
    public static readonly Sprite Well = Load("well.svg", 128, 128, new(48));
    public static readonly Sprite BarTrack = Load("bar_track.svg", 128, 128, new(63));
    public static readonly Sprite Knob = Load("knob.svg", 104, 108);
    public static readonly Sprite MedalFrame = Load("medal_frame.svg", 160, 160);

    /// <summary>Points left.</summary>
    public static readonly Sprite SwipeArrow = Load("swipe_arrow.svg", 640, 240);

    // These are white, to be tinted.
    public static readonly Sprite Rounded = Load("rounded.svg", 128, 128, new(42));
    public static readonly Sprite Disc = Load("disc.svg", 256, 256);
    public static readonly Sprite Ring = Load("ring.svg", 256, 256);
    public static readonly Sprite Rays = Load("rays.svg", 1024, 1024);
    public static readonly Sprite Glow = Load("glow.svg", 512, 512);

    /// <summary>Solid at the bottom and clear at the top.</summary>
    public static readonly Sprite Shade = Load("shade.svg", 8, 512);

    /// <summary>A built-in drawing, made sharp for about the given size in screen pixels.</summary>
    public static Sprite Load(string file, float width, float height, Insets border = default) =>
        new(new SvgTexture(new(width, height), () => ContentFiles.ReadText(file)), border);
}
