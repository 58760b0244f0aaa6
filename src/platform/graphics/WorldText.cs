namespace Quorvel.Platform.Graphics;

/// <summary>
/// Unlit text centred in the object's x-y plane; it reads the right way round looking along +z. The renderer's
/// colour tints it.
/// </summary>
/// <param name="size">The em in world units. The style's own size only says how many pixels an em is drawn with.</param>
public sealed class WorldText(string text, TextStyle style, float size) : Renderer
{
    private TextLayout? _layout;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>In world units; a wider text shrinks.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>What to draw over <see cref="LocalBounds"/>; null when the text is blank.</summary>
    public Texture? Texture => Layout.Body;

    public override Bounds LocalBounds =>
        Layout.Body is { Area: var area }
            ? new(new(area.Min / PixelsPerUnit, 0), new(area.Max / PixelsPerUnit, 0))
            : default;

    public TextLayout Layout
    {
        get
        {
            var box = new Vector2(MaxWidth * PixelsPerUnit, float.PositiveInfinity);
            var request = new TextRequest(Text, Style, box, Host.Device.Language);
            return _layout?.Request == request ? _layout : _layout = Host.TextLayouts.Of(request);
        }
    }

    private float PixelsPerUnit => Style.Size / size;

    internal override void Draw(DrawList list)
    {
        if (Texture is { } texture)
            list.AddPicture(this, Drawable.Quad(texture), facesCamera: false);
    }
}
