namespace Quorvel.Games.Lumivex.Content.Effects;

/// <summary>Effects that loop for as long as they are active.</summary>
public static class Ambience
{
    /// <summary>Now and then a star on a piece of loot.</summary>
    public static readonly ParticleEffect Glints = new()
    {
        Material = EffectLooks.Star,
        Loops = true,
        IsPrewarmed = true,
        Rate = 3.5f,
        Shape = EmitterShape.Sphere(0.32f),
        Lifetime = (0.5f, 0.8f),
        Size = (0.16f, 0.3f),
        Spin = (-70, 70),
        SizeOverLife = EffectLooks.Twinkle,
    };

    /// <summary>Stars round a reward, over a circle of about three units.</summary>
    public static readonly ParticleEffect Sparkles = Glints with
    {
        Rate = 12,
        Colors = EffectLooks.Golds,
        Shape = EmitterShape.Disc(1.4f),
        Lifetime = (0.7f, 1.3f),
        Speed = (0.05f, 0.3f),
        Size = (0.14f, 0.38f),
    };

    public static readonly ParticleEffect FuseSparks = Bursts.Streaks with
    {
        Loops = true,
        Duration = 1,
        Burst = 0,
        IsSorted = true,
        Rate = 36,
        Colors = [EffectLooks.PaleGold, Palette.Gold, Palette.Swipe],
        Shape = EmitterShape.Cone(100),
        Lifetime = (0.18f, 0.36f),
        Speed = (0.7f, 1.5f),
        Gravity = 2,
        Size = (0.02f, 0.035f),
        Aspect = 3,
    };

    /// <summary>Rises round a figure that stands at the node, in a circle of about two units.</summary>
    public static readonly ParticleEffect Aura = Glints with
    {
        Rate = 13,
        Colors = EffectLooks.Golds,
        Shape = EmitterShape.Ring(0.95f, riseDegrees: 86),
        Lifetime = (1.3f, 2.2f),
        Speed = (0.5f, 1.1f),
        Size = (0.1f, 0.28f),
    };

    /// <summary>Rises from the foot of a gate's pane; the gate sets the start colour.</summary>
    public static ParticleEffect GateMotes(float width, float height) =>
        Glints with
        {
            IsSorted = true,
            Rate = 7 * width,
            Shape = EmitterShape.Box(width, 0),
            Lifetime = (1, 1.5f),
            Speed = (height * 0.9f, height * 1.3f),
            Size = (0.12f, 0.22f),
        };
}
