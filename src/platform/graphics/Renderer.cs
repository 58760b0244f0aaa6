namespace Quorvel.Platform.Graphics;

/// <summary>Something drawn in 3D: in the world, or among the elements of the canvas that it hangs under.</summary>
public abstract class Renderer : Component
{
    private Color? _color;

    /// <summary>One for each sub-mesh.</summary>
    public Material[] Materials { get; set; } = [];

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The colour of the first material, for this renderer alone.</summary>
    public Color Color
    {
        get => _color ?? (Materials is [var first, ..] ? first.Color : Color.White);
        set => _color = value;
    }

    /// <summary>Shifts the textures, for this renderer alone.</summary>
    public Vector2 TextureOffset { get; set; }

    public abstract Bounds LocalBounds { get; }
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>Whether it is safe to leave the renderer out when its bounds are out of view.</summary>
    internal virtual bool StaysWithinBounds => false;

    internal abstract void Draw(DrawList list);
}
