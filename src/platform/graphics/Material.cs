namespace Quorvel.Platform.Graphics;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>Immutable and shared: renderers with the same mesh and the same material object are drawn at once.</summary>
public sealed record Material
{
    public Color Color { get; init; } = Color.White;
    public Texture? Texture { get; init; }
    public Vector2 TextureScale { get; init; } = Vector2.One;
    public Blend Blend { get; init; }

    /// <summary>From 0, shaded by the light, to 1, shown in its own colour.</summary>
    public float Glow { get; init; }

    /// <summary>The strength of the sun's highlight, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>The strength of the light along the silhouette, from 0 to 1.</summary>
    public float Rim { get; init; }

    public bool IsDoubleSided { get; init; }

    /// <summary>False for what is meant to be seen beyond the fog, such as a skyline.</summary>
    public bool IsFogged { get; init; } = true;

    /// <summary>Only opaque materials do.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>
    /// Makes a level surface water, with ripples of this colour that flow with the renderer's texture offset. Its
    /// alpha is their strength.
    /// </summary>
    public Color? Ripples { get; init; }
}
