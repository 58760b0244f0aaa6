namespace Quorvel.Packages.Localization;

/// <summary>The registry of a canvas's texts. It gives the plain ones the default font where the language asks for it.</summary>
public sealed class SimpleLocalization : Component
{
    public const string DefaultFontResource = "Arial.ttf";

    private const string DefaultFontMarker = "Default";

    public List<UiText> allTextComponents = [];
    public List<RichText> allRichTextComponents = [];

    public static Font? GetDefaultFont()
    {
        var fonts = Host.Current.Fonts;
        return fonts.BuiltIn(DefaultFontResource)
            ?? (fonts.InstalledNames is [var first, ..] ? fonts.Installed(first) : null);
    }

    /// <summary>On a device with no font to offer, the texts keep their own.</summary>
    public void SetDefaultFont()
    {
        if (GetDefaultFont() is not { } font)
            return;
        foreach (var text in allTextComponents)
            text.Font = font;
    }

    public void GetAllChildren(SceneObject canvas) => GetChildren(canvas.Transform);

    /// <summary>Appends the texts of all descendants, active or not, in tree order.</summary>
    public void GetChildren(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.SceneObject.Get<UiText>() is { } plain)
                allTextComponents.Add(plain);
            if (child.SceneObject.Get<RichText>() is { } rich)
                allRichTextComponents.Add(rich);
            GetChildren(child);
        }
    }

    protected override void OnStart()
    {
        if (QuorvelL10NFactory.Create().Fonts == DefaultFontMarker)
            SetDefaultFont();
    }
}
