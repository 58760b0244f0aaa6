using Packages.Scripts.Runtime.Widgets;

namespace Quorvel.Games.Lumivex.Content.Ui;

public static partial class Kit
{
    private const int DimmingSteps = 12;

    /// <summary>Fades in over all that is behind it, and keeps the pointer from it.</summary>
    public static SceneObject Dimmer(float alpha = 0.72f, Color? color = null) =>
        Layer("DarkBackground")
            .With(Element("Image", new Image { BlocksPointer = true }).Stretched())
            .Having(new DarkBackground(alpha, alpha / DimmingSteps, color ?? Palette.Ink));

    /// <summary>Hides the world behind a wash from one colour at the top to another at the bottom.</summary>
    public static SceneObject Backdrop(string name, Color top, Color bottom) =>
        Element(name, new Image { Color = top, BlocksPointer = true }, new Image(Sprites.Shade) { Color = bottom })
            .Stretched();
}
