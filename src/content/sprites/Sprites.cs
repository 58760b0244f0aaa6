namespace Quorvel.Games.Lumivex.Content;

/// <summary>The flat art. A drawing is read from its file only when it is first shown.</summary>
public static partial class Sprites
{
    /// <summary>A built-in drawing, made sharp for about the given size in screen pixels.</summary>
    public static Sprite Load(string file, float width, float height, Insets border = default) =>
        new(new SvgTexture(new(width, height), () => ContentFiles.ReadText(file)), border);
}
