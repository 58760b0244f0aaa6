namespace Quorvel.Platform.Canvases;

/// <summary>Text with colour tags (<c>&lt;#0059FF&gt;…&lt;/color&gt;</c>) and links (<c>&lt;link="id"&gt;…&lt;/link&gt;</c>).</summary>
public sealed class RichText(string text, TextStyle style) : TextGraphic(text, style, isRich: true)
{
    /// <summary>The id of the link under a screen position, if there is one.</summary>
    public string? LinkAt(Vector2 pixel) =>
        this.Rect.TryScreenToLocal(pixel, out var local)
            ? Layout.Links.FirstOrDefault(link => link.Area.Contains(local - this.Rect.Rect.Center)).Id
            : null;

    /// <summary>The screen position of the middle of one of the layout's links.</summary>
    public Vector2 ScreenCenterOf(TextLink link) =>
        Canvas.WorldToScreen(
            Vector3.Transform(new(link.Area.Center + this.Rect.Rect.Center, 0), Transform.LocalToWorld)
        );
}
