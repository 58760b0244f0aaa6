/*
 * Paints the particle pictures in code from distance formulas. Painted maps each texture position
 * to a point and asks a function for its colour; Mask narrows that to white with a computed alpha.
 * Falling supplies the soft edges, and Outside the distance to a group of circles.
 */
namespace Quorvel.Games.Lumivex.Content.Effects;

/// <summary>White pictures, to be tinted. Each is painted from a point whose x and y run from -1 to 1.</summary>
public static class EffectTextures
{
    /// <summary>
    /// X and Y are a circle's centre and Z its radius. The circles overlap and stay inside the -1
    /// to 1 square, or the cloud would be cut off at the edge.
    /// </summary>
    private static readonly Vector3[] CloudLobes =
    [
        new(0, 0, 0.62f),
        new(-0.46f, -0.14f, 0.44f),
        new(0.46f, -0.1f, 0.46f),
        new(-0.2f, 0.42f, 0.44f),
        new(0.28f, 0.4f, 0.38f),
        new(0.02f, -0.44f, 0.42f),
    ];

    private static readonly Vector3[] SplatDrops =
    [
        new(0, 0, 0.5f),
        new(0.66f, 0.2f, 0.14f),
        new(0.1f, 0.68f, 0.12f),
        new(-0.62f, 0.32f, 0.15f),
        new(-0.44f, -0.54f, 0.12f),
        new(0.42f, -0.66f, 0.13f),
    ];

    public static Texture Glow { get; } = Mask(64, point => MathF.Pow(Falling(point.Length(), 0, 1), 1.5f));
    public static Texture Dot { get; } = Mask(32, point => Falling(point.Length(), 0.8f, 0.95f));
    public static Texture Scrap { get; } =
        Mask(16, point => Falling(MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)), 0.8f, 0.95f));

    /// <summary>A splinter of glass.</summary>
    public static Texture Shard { get; } =
        Mask(32, point => Falling(MathF.Max(-point.Y, 1.9f * MathF.Abs(point.X) + point.Y), 0.78f, 0.92f));

    /// <summary>
    /// The product of two edges: alpha climbs slowly from 0.6 to 0.92, then drops between 0.93 and
    /// 0.98, giving a soft inside and a crisp rim.
    /// </summary>
    public static Texture Ring { get; } =
        Mask(128, point => Falling(point.Length(), 0.93f, 0.98f) * (1 - Falling(point.Length(), 0.6f, 0.92f)));

    /// <summary>Four points, in a faint halo.</summary>
    public static Texture Star { get; } =
        Mask(
            96,
            point =>
                Falling(MathF.Pow(MathF.Abs(point.X), 0.56f) + MathF.Pow(MathF.Abs(point.Y), 0.56f), 0.92f, 1)
                + 0.35f * Falling(point.Length(), 0, 0.8f)
        );

    /// <summary>A cartoon cloud, shaded from above.</summary>
    public static Texture Cloud { get; } =
        Painted(
            96,
            point =>
            {
                // Tests a point shifted down and to the right. Near the lower edge, as at (0,
                // -0.8), the shifted point leaves the cloud and the light drops to 0.84; deep
                // inside it stays 1.
                var light =
                    1 - 0.16f * (1 - Falling(Outside(CloudLobes, point + new Vector2(0.08f, -0.2f)), -0.1f, 0.04f));
                return new(light, light, light, Falling(Outside(CloudLobes, point), -0.02f, 0.03f));
            }
        );

    /// <summary>Drops that run together where they are near.</summary>
    public static Texture Splat { get; } =
        Mask(
            128,
            point =>
                1 - Falling(SplatDrops.Sum(drop => MathF.Pow(drop.Z / Vector2.Distance(point, drop.XY), 3)), 0.88f, 1)
        );

    public static Texture[] All => [Glow, Dot, Scrap, Ring, Star, Cloud, Splat];

    /// <summary>
    /// Negative inside any circle, zero on the outline: the origin gives -0.62 for the cloud.
    /// </summary>
    private static float Outside(Vector3[] circles, Vector2 point) =>
        circles.Min(circle => Vector2.Distance(point, circle.XY) - circle.Z);

    /// <summary>
    /// Goes from 1 at from to 0 at to. Callers pass values beyond both ends, so the easing has to
    /// hold its end values there.
    /// </summary>
    private static float Falling(float value, float from, float to) => 1 - Ease.InOut.At((value - from) / (to - from));

    /// <summary>
    /// The cap is needed because a sum can exceed 1, as in the middle of Star, where it comes to
    /// 1.35.
    /// </summary>
    private static PaintedTexture Mask(int size, Func<Vector2, float> alpha) =>
        Painted(size, point => Color.White with { A = MathF.Min(1, alpha(point)) });

    private static PaintedTexture Painted(int size, Func<Vector2, Color> paint) =>
        new(size, size, uv => paint(uv * 2 - Vector2.One));
}
