namespace Quorvel.Platform.Canvases;

/// <summary>Something flat that is drawn in its element's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps the pointer from all that is drawn behind it, even while transparent.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(CanvasDrawList list);
}
