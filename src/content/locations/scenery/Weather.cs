/*
 * Describes looping particle effects, one of which a location may show ahead of the camera. All
 * start from one shared template, and each variant copies it and replaces only what differs.
 */
using Quorvel.Games.Lumivex.Content.Effects;

namespace Quorvel.Games.Lumivex.Content.Locations;

/// <summary>What drifts through the air ahead of the camera.</summary>
internal static class Weather
{
    /// <summary>
    /// Particles grow in over the first 15% of their life and shrink away over the last, so none
    /// pops in or out.
    /// </summary>
    private static readonly ParticleEffect Drifting = new()
    {
        Material = EffectLooks.Dot,
        Loops = true,
        IsPrewarmed = true,
        IsInWorldSpace = true,
        Shape = EmitterShape.Box(11, 5, 22),
        Lifetime = (3, 4),
        SizeOverLife = new((0, 0), (0.15f, 1), (0.85f, 1), (1, 0)),
    };

    public static ParticleEffect Snow => Drifting with { Rate = 45, Speed = (-0.9f, -0.5f), Size = (0.05f, 0.1f) };

    /// <summary>
    /// Built on the snow, so it keeps that speed; changing the snow's changes the leaves' too.
    /// </summary>
    public static ParticleEffect Leaves(params Color[] colors) =>
        Snow with
        {
            Rate = 16,
            Colors = colors,
            Size = (0.07f, 0.1f),
            Aspect = 1.8f,
            Angle = (0, 360),
            Spin = (-120, 120),
            Facing = ParticleFacing.Tumbling,
        };

    public static ParticleEffect Embers(params Color[] colors) =>
        Drifting with
        {
            Rate = 26,
            Colors = colors,
            Speed = (0.2f, 0.8f),
            Size = (0.035f, 0.075f),
        };

    /// <summary>
    /// The shorter life replaces the template's 3 to 4.
    /// </summary>
    public static ParticleEffect Twinkles(params Color[] colors) =>
        Drifting with
        {
            Material = EffectLooks.Star,
            Rate = 24,
            Colors = colors,
            Lifetime = (1.2f, 2.2f),
            Size = (0.12f, 0.26f),
            SizeOverLife = EffectLooks.Twinkle,
        };
}
