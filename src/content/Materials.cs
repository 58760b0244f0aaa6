namespace Quorvel.Games.Lumivex.Content;

/// <summary>Finishes for models that carry their colours in their vertices.</summary>
public static class Materials
{
    public static readonly Material Matte = new();
    public static readonly Material Plastic = new()
    {
        Gloss = 0.35f,
        Rim = 0.15f,
        Glow = 0.2f,
    };
    public static readonly Material Metal = new() { Gloss = 0.9f, Rim = 0.3f };
    public static readonly Material Jewel = new()
    {
        Gloss = 1,
        Rim = 0.4f,
        Glow = 0.3f,
    };
    public static readonly Material Glowing = new() { Glow = 1, CastsShadow = false };

    /// <summary>Unlit, and as see-through as the alpha of its vertices.</summary>
    public static readonly Material Translucent = new() { Glow = 1, Blend = Blend.Alpha };
}
