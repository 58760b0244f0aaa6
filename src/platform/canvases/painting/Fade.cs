namespace Quorvel.Platform.Canvases;

/// <summary>The opacity of an element and all below it.</summary>
public sealed class Fade : Component, PaintEffect
{
    public float Alpha { get; set; } = 1;

    PaintState PaintEffect.Apply(PaintState state) => state with { Alpha = state.Alpha * Alpha };
}
