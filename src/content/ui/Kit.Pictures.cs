namespace Quorvel.Games.Lumivex.Content.Ui;

/// <summary>The parts that every screen is made of. Each comes sized, and centred in its parent.</summary>
public static partial class Kit
{
    public static SceneObject Picture(string name, Sprite? sprite, float width, float height, Color? tint = null) =>
        Element(name, new Image(sprite) { Color = tint ?? Color.White }).Sized(width, height);

    /// <summary>A picture at the size that it was drawn for.</summary>
    public static SceneObject Picture(string name, Sprite sprite) =>
        Picture(name, sprite, sprite.Size.X, sprite.Size.Y);

    public static SceneObject Icon(string name, Sprite? sprite, float size) =>
        Element(name, new Image(sprite) { PreservesAspect = true }).Sized(size, size);

    /// <summary>A dark, see-through lozenge to set a counter on.</summary>
    public static SceneObject Pill(string name, float width, float height = 84) =>
        Picture(name, Sprites.Pill, width, height);

    /// <summary>A raised tile: a cell of a grid, or a row of a list.</summary>
    public static SceneObject Card(string name, Tone tone, float width, float height) =>
        Picture(name, tone.Card, width, height);

    /// <summary>A sunken field on a panel.</summary>
    public static SceneObject Well(string name, float width, float height) =>
        Picture(name, Sprites.Well, width, height);

    /// <summary>A framed cream window that pops in. Its frame takes 30 pixels, and 60 at the bottom.</summary>
    public static SceneObject Panel(string name, float width, float height, Tone? tone = null) =>
        Element(name, new Image((tone ?? Tone.Blue).Panel) { BlocksPointer = true }).Sized(width, height).Opening();

    /// <summary>A title; its text is the child "Text".</summary>
    public static SceneObject Ribbon(string name, string title, Tone tone, float width = 900) =>
        Picture(name, tone.Ribbon, width, 200)
            .With(Label("Text", title, 80, width - 220, 128, tone).OnOneLine().At(0, 24));

    /// <summary>A bar whose child "Fill" is drawn up to its fill amount.</summary>
    public static SceneObject Bar(string name, Tone tone, float width, float height, out Image fill)
    {
        var rim = height * 0.14f;
        return Picture(name, Sprites.BarTrack, width, height)
            .With(Element("Fill", new Image(tone.BarFill).As(out fill)).Stretched(rim, rim));
    }

    /// <summary>A bar whose fill keeps its round end as it grows.</summary>
    public static SceneObject Bar(string name, Tone tone, float width, float height, out Slider slider)
    {
        var rim = height * 0.14f;
        var fillHeight = height - 2 * rim;
        var fill = Element("Fill", new Image(tone.BarFill)).Stretched(-fillHeight / 2);
        return Picture(name, Sprites.BarTrack, width, height)
            .Having(new Slider(fill.Rect).As(out slider))
            .With(Element("FillArea").Stretched(rim + fillHeight / 2, rim).With(fill));
    }
}
