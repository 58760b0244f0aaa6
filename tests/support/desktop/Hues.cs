/*
 * Sorts colours by thresholds on channels that run from 0 to 1.
 */
namespace Lumivex.TestSupport;

/// <summary>Tells colours in a picture apart, loosely enough for any light and shade.</summary>
public static class Hues
{
    public static bool IsGold(Color color) => color is { R: > 0.75f, G: > 0.45f, B: < 0.6f };

    /// <summary>
    /// Overlaps with gold: (0.9, 0.6, 0.3) passes both.
    /// </summary>
    public static bool IsOrange(Color color) => color is { R: > 0.8f, G: > 0.4f and < 0.8f, B: < 0.4f };

    public static bool IsPink(Color color) => color.R > color.G + 0.25f && color.B > color.G;

    public static bool IsWhite(Color color) => color is { R: > 0.85f, G: > 0.85f, B: > 0.9f };

    /// <summary>
    /// The lead over both channels counts, not brightness, so a shaded (0.5, 0, 0) still passes.
    /// </summary>
    public static bool IsRed(Color color) => color.R > color.G + 0.4f && color.R > color.B + 0.4f;

    public static bool IsSquadBlue(Color color) => color.B > color.R + 0.3f && color.G > color.R + 0.1f;
}
