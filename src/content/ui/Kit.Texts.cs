namespace Quorvel.Games.Lumivex.Content.Ui;

public static partial class Kit
{
    /// <summary>White outlined type that shrinks to fit its box. On a coloured shape, give that shape's tone.</summary>
    public static SceneObject Label(string name, string text, float size, float width, float height, Tone? on = null) =>
        Element(name, new UiText(text, Fonts.Outlined with { Size = size, OutlineColor = on?.Edge ?? Palette.Ink }))
            .Sized(width, height);

    /// <summary>Dark type for the cream of a panel.</summary>
    public static SceneObject Caption(string name, string text, float size, float width, float height) =>
        Element(name, new UiText(text, Fonts.Plain with { Size = size }) { Color = Palette.Ink }).Sized(width, height);

    extension(SceneObject element)
    {
        public UiText Text =>
            element.GetInChildren<UiText>(includeInactive: true)
            ?? throw new InvalidOperationException($"{element.Name} holds no text.");

        public SceneObject Aligned(TextAlignment alignment)
        {
            element.Text.Style = element.Text.Style with { Alignment = alignment };
            return element;
        }

        /// <summary>Shrinks rather than wraps; line feeds in the text still break it.</summary>
        public SceneObject OnOneLine()
        {
            element.Text.Style = element.Text.Style with { Wraps = false };
            return element;
        }

        /// <summary>Has the first text on or below the element translated as the slot says.</summary>
        public SceneObject Localized(TextSlot slot) => element.Having(new SlottedText(slot, element.Text));
    }
}
