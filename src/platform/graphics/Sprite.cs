namespace Quorvel.Platform.Graphics;

public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all)
        : this(all, all, all, all) { }
}

/// <summary>With a border the sprite is sliced: its corners keep their size while its middle stretches.</summary>
public sealed record Sprite(Texture Texture, Insets Border = default)
{
    public Vector2 Size => Texture.Size;
}
