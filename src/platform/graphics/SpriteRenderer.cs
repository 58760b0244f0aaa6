namespace Quorvel.Platform.Graphics;

/// <summary>A flat, unlit picture centred in the object's x-y plane; it reads the right way round looking along +z.</summary>
public sealed class SpriteRenderer(Sprite sprite, Vector2 size) : Renderer
{
    public Sprite Sprite { get; set; } = sprite;
    public Vector2 Size { get; set; } = size;
    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Turns the picture to the camera, whatever the object's rotation.</summary>
    public bool FacesCamera { get; init; }

    public override Bounds LocalBounds => new(new(-Size / 2, 0), new(Size / 2, 0));

    internal override void Draw(DrawList list) =>
        list.AddPicture(this, Drawable.Quad(Sprite.Texture, Blend), FacesCamera);
}
