/*
 * Recolours shared SVG drawings into a family of sprites for one colour. A Tone holds four shades;
 * a sprite property calls Shape, which creates the sprite on first use and keeps it in that
 * property's field. When the texture asks for its markup, Painted puts the shades into the text.
 * The constructor is private, so the static tones are the only instances, and they can be shared
 * because their shades don't change.
 */
namespace Quorvel.Games.Lumivex.Content;

/// <summary>
/// One colour of the screens, with every shape that comes in it. The drawings name their four shades in braces:
/// a tint could only darken them, and would dull the gloss.
/// </summary>
public sealed class Tone
{
    public static readonly Tone Green = new(Color.Hex(0xA5F76F), Palette.Help, Palette.HelpDark, Color.Hex(0x0E5530));
    public static readonly Tone Blue = new(Color.Hex(0x7FD8FF), Palette.Squad, Palette.SquadDark, Color.Hex(0x142C7A));
    public static readonly Tone Red = new(Color.Hex(0xFF9088), Palette.Danger, Palette.DangerDark, Color.Hex(0x66102F));
    public static readonly Tone Gold = new(Color.Hex(0xFFF08A), Palette.Gold, Palette.GoldDark, Color.Hex(0x74390B));
    public static readonly Tone Orange = new(
        Color.Hex(0xFFD05C),
        Palette.Swipe,
        Palette.SwipeDark,
        Color.Hex(0x732C08)
    );
    public static readonly Tone Violet = new(
        Color.Hex(0xDDA6FF),
        Palette.Violet,
        Palette.VioletDark,
        Color.Hex(0x371578)
    );
    public static readonly Tone Slate = new(Color.Hex(0x8E9BCB), Color.Hex(0x66739F), Color.Hex(0x474F7E), Palette.Ink);
    public static readonly Tone Paper = new(Color.White, Palette.Cream, Color.Hex(0xDCC7A6), Palette.Ink);

    private Tone(Color light, Color face, Color lip, Color edge) => (Light, Face, Lip, Edge) = (light, face, lip, edge);

    public Color Light { get; }
    public Color Face { get; }
    public Color Lip { get; }
    public Color Edge { get; }

    public Sprite ButtonBase => Shape(ref field, "button_base.svg", 128, 128, new(48, 56, 48, 48));
    public Sprite ButtonFace => Shape(ref field, "button_face.svg", 128, 128, new(48, 42, 48, 48));
    public Sprite Panel => Shape(ref field, "panel.svg", 256, 256, new(80, 110, 80, 90));
    public Sprite Card => Shape(ref field, "card.svg", 128, 128, new(38, 48, 38, 40));
    public Sprite Ribbon => Shape(ref field, "ribbon.svg", 440, 200, new(150, 0, 150, 0));
    public Sprite BarFill => Shape(ref field, "bar_fill.svg", 128, 128, new(63));
    public Sprite ToggleTrack => Shape(ref field, "toggle_track.svg", 160, 92);
    public Sprite Step => Shape(ref field, "step.svg", 44, 64);
    /// <summary>
    /// Uses the same drawing as Step at another size. It needs its own field, since a kept sprite
    /// is bound to the size it was made with.
    /// </summary>
    public Sprite BigStep => Shape(ref field, "step.svg", 50, 84);

    /// <summary>
    /// Channels run from 0 to 1 and are written as whole numbers, so white gives rgb(255,255,255).
    /// Alpha is dropped.
    /// </summary>
    private static string Css(Color color) => $"rgb({color.R * 255:0},{color.G * 255:0},{color.B * 255:0})";

    private Sprite Shape(ref Sprite? kept, string file, float width, float height, Insets border = default) =>
        LazyInitializer.EnsureInitialized(
            ref kept,
            () => new(new SvgTexture(new(width, height), () => Painted(ContentFiles.ReadText(file))), border)
        );

    /// <summary>
    /// Matches are exact and case-sensitive: a placeholder spelt otherwise stays in the markup as
    /// it is.
    /// </summary>
    private string Painted(string markup) =>
        markup
            .Replace("{light}", Css(Light))
            .Replace("{face}", Css(Face))
            .Replace("{lip}", Css(Lip))
            .Replace("{edge}", Css(Edge));
}
