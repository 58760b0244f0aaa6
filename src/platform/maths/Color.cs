/*
 * Colours are plain values: blending goes through Vector4 to treat all four channels alike, and
 * only the blend amount is clamped, so constructor arguments are kept as given.
 */
namespace Quorvel.Platform.Maths;

/// <summary>An sRGB colour with straight alpha; each channel lies in 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the lowest 24 are ignored and alpha stays 1: 0xFF8000 gives (1, 0.502, 0).
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Of(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float amount) =>
        Of(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Math.Clamp(amount, 0, 1)));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Vector4 ToVector4() => new(R, G, B, A);
}
