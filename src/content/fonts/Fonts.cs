using Quorvel.Packages.Localization;

namespace Quorvel.Games.Lumivex.Content;

/// <summary>The game's type. Vary a style with <c>with</c>, as in <c>Fonts.Outlined with { Size = 90 }</c>.</summary>
public static class Fonts
{
    private const float BoldToBlack = 0.012f;

    private static readonly FontFace Rounded = new(() => ContentFiles.Open("Nunito-Black.ttf"));
    private static readonly FontFace Thai = Fallback("NotoSansThai-Bold.ttf", "th");
    private static readonly FontFace Chinese = Fallback("NotoSansSC-Bold-Subset.otf", "zh");
    private static readonly FontFace Japanese = Fallback("NotoSansJP-Bold-Subset.otf", "ja");
    private static readonly FontFace Korean = Fallback("NotoSansKR-Bold-Subset.otf", "ko");

    public static Font Main { get; } =
        new(Rounded, Thai, Japanese, Chinese, Korean)
        {
            Words = new(() =>
                ContentFiles.ReadText("thai_words.tsv").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            ),
        };

    /// <summary>The font of last resort, with Chinese first. Its digits are still the rounded ones.</summary>
    public static Font Default { get; } = new(Rounded, Chinese, Japanese, Korean, Thai);

    public static FontLibrary Library { get; } = new FontLibraryImpl((SimpleLocalization.DefaultFontResource, Default));

    /// <summary>White with a dark outline and a drop shadow: titles, buttons and counters.</summary>
    public static TextStyle Outlined { get; } =
        new(Main, Size: 64)
        {
            Outline = 0.085f,
            Shadow = 0.07f,
            OutlineColor = Palette.Ink,
        };

    /// <summary>Bare letters for running text on a panel; give the text its colour.</summary>
    public static TextStyle Plain { get; } = new(Main, Size: 44) { LineSpacing = 1.35f };

    /// <summary>For world texts: drawn finely enough for a gate's number to stay sharp up close.</summary>
    public static TextStyle World { get; } = Outlined with { Size = 256, Wraps = false };

    private static FontFace Fallback(string file, string language) =>
        new(() => ContentFiles.Open(file)) { Language = language, ExtraWeight = BoldToBlack };
}
