namespace Quorvel.Platform.Canvases;

/// <summary>Nothing on or below this element, models included, shows or takes the pointer outside its rectangle.</summary>
public sealed class Mask : Component, PaintEffect
{
    public float CornerRadius { get; set; }

    PaintState PaintEffect.Apply(PaintState state) =>
        state with
        {
            Clip = state.Clip.Intersect(this.Rect.ScreenRect),
            ClipCornerRadius = CornerRadius * Transform.Scale.X * Canvas.PixelsPerUnit,
        };
}
