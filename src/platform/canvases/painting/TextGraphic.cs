namespace Quorvel.Platform.Canvases;

/// <summary>
/// Text that wraps and shrinks to fit its element. It is laid out only when it is drawn or asked, and its colour is
/// a tint, so changing that costs nothing.
/// </summary>
public abstract class TextGraphic(string text, TextStyle style, bool isRich) : Graphic
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private TextLayout? _layout;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    public Font Font
    {
        get => Style.Font;
        set => Style = Style with { Font = value };
    }

    public TextLayout Layout
    {
        get
        {
            var request = new TextRequest(Text, Style, this.Rect.Size, Host.Device.Language, isRich);
            return _layout?.Request == request ? _layout : _layout = Host.TextLayouts.Of(request);
        }
    }

    internal override void Draw(CanvasDrawList list)
    {
        var layout = Layout;
        Draw(list, layout.Body, Color);
        Draw(list, layout.Accents, Color.White with { A = Color.A });
    }

    private void Draw(CanvasDrawList list, TextTexture? texture, Color tint)
    {
        if (texture is not null)
            list.Add(texture, new(texture.Area.Min + this.Rect.Rect.Center, texture.Size), WholeTexture, tint);
    }
}

/// <summary>Shows its text exactly as it is written.</summary>
public sealed class UiText(string text, TextStyle style) : TextGraphic(text, style, isRich: false);
