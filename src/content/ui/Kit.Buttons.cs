namespace Quorvel.Games.Lumivex.Content.Ui;

public static partial class Kit
{
    private const float ButtonWidth = 600;
    private const float ButtonHeight = 190;

    /// <summary>How far a button's face stands above its foot.</summary>
    private const float LipHeight = 22;
    private const float ShadowHeight = 10;
    private const float PressDepth = 10;

    /// <summary>The content goes on the child "Face", which sinks.</summary>
    public static SceneObject Button(string name, Tone tone, float width, float height, params SceneObject[] content) =>
        Element(name)
            .Sized(width, height)
            .With(Foot(tone, width, height), Face(tone, width, height).As(out var face).With(content))
            .Having(new Button { Face = face.Rect, PressDepth = PressDepth });

    /// <summary>A button that sinks in one piece, for content that has to be its direct children.</summary>
    public static SceneObject SolidButton(string name, Tone tone, float width, float height) =>
        Element(name)
            .As(out var button)
            .Sized(width, height)
            .With(Foot(tone, width, height), Face(tone, width, height))
            .Having(new Button { Face = button.Rect, PressDepth = PressDepth / 2 });

    /// <summary>Its caption is "Face/Text", with the icon, if any, to the left of it.</summary>
    public static SceneObject TextButton(
        string name,
        string caption,
        Tone tone,
        Sprite? icon = null,
        float width = ButtonWidth,
        float height = ButtonHeight
    )
    {
        var margin = height * 0.2f;
        var iconSize = icon is null ? 0 : height * 0.54f;
        var text = Label("Text", caption, height * 0.42f, width - 2 * margin - iconSize, height * 0.68f, tone)
            .OnOneLine();
        return icon is null
            ? Button(name, tone, width, height, text)
            : Button(
                name,
                tone,
                width,
                height,
                Icon("Icon", icon, iconSize).Anchored(Anchor.Left, margin + iconSize / 2 - 6),
                text.At(iconSize / 2, 0)
            );
    }

    public static SceneObject IconButton(string name, Sprite icon, Tone tone, float size = 140) =>
        Button(name, tone, size, size + LipHeight / 2, Icon("Icon", icon, size * 0.68f).At(0, -2));

    /// <summary>Hangs on the upper right corner of its panel.</summary>
    public static SceneObject CloseButton(string name = "ButtonClose") =>
        IconButton(name, Icons.Close, Tone.Red, 116).Anchored(Anchor.TopRight, -30, -30);

    /// <summary>A bare caption for the lesser choice, such as declining an offer.</summary>
    public static SceneObject QuietButton(string name, string caption) =>
        Element(name)
            .Sized(ButtonWidth, 110)
            .With(Label("Text", caption, 54, ButtonWidth, 90).As(out var text))
            .Having(new Button { Face = text.Rect, PressDepth = PressDepth / 2 });

    private static SceneObject Foot(Tone tone, float width, float height) =>
        Picture("Foot", tone.ButtonBase, width, height - PressDepth + ShadowHeight)
            .At(0, -(PressDepth + ShadowHeight) / 2);

    private static SceneObject Face(Tone tone, float width, float height) =>
        Picture("Face", tone.ButtonFace, width, height - LipHeight).At(0, LipHeight / 2);
}
