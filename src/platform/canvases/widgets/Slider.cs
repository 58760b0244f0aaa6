namespace Quorvel.Platform.Canvases;

/// <summary>A bar whose fill spans the part of its parent that the value gives.</summary>
public sealed class Slider(UiRect fill) : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => fill.AnchorMax.X;
        set => fill.AnchorMax = fill.AnchorMax with { X = Math.Clamp(value, 0, 1) };
    }
}
