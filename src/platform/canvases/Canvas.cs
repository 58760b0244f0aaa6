namespace Quorvel.Platform.Canvases;

/// <summary>
/// On a root object: all below it is drawn over the world in tree order, without perspective, and takes the
/// pointer. A canvas pixel is a screen pixel. In world units the canvas is 8 high and centred on the origin, so a
/// model with a world size of 1 covers <see cref="PixelsPerUnit"/> pixels.
/// </summary>
public sealed class Canvas : Component
{
    public const float PixelsPerUnit = 240;

    public static Vector2 WorldToScreen(Vector3 point) => point.XY * PixelsPerUnit + Screen.Size / 2;

    public static Vector3 ScreenToWorld(Vector2 pixel) => new((pixel - Screen.Size / 2) / PixelsPerUnit, 0);

    public static bool Holds(Component component) => component.Transform.Root is UiRect;

    protected override void OnCreated() => Host.System<PointerEvents>();
}

public static class CanvasQueries
{
    extension(SceneObject element)
    {
        /// <summary>The node of a canvas element as its rectangle.</summary>
        public UiRect Rect => (UiRect)element.Transform;
    }

    extension(Component component)
    {
        public UiRect Rect => (UiRect)component.Transform;
    }
}
