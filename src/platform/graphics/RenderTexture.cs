namespace Quorvel.Platform.Graphics;

/// <summary>
/// A camera's photograph, transparent where it saw nothing. It keeps the list of what was seen and is developed
/// when first shown, so taking it needs no window and its subject may be gone by then.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(new(width, height))
{
    /// <summary>Null until a camera has rendered into the texture; a new list for each photograph.</summary>
    public DrawList? Picture { get; internal set; }

    /// <summary>The blank film; the photograph itself only ever exists on the graphics card.</summary>
    public override Bitmap Rasterize(float density) => new(width, height, new byte[width * height * 4]);
}
