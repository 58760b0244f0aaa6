using SkiaSharp;

namespace Quorvel.Platform.Text;

/// <summary>Fonts by name: those that are built into the program, and those that are installed on the device.</summary>
public interface FontLibrary
{
    IReadOnlyList<string> InstalledNames { get; }

    Font? BuiltIn(string name);
    Font Installed(string name);
}

public sealed class FontLibraryImpl(params (string Name, Font Font)[] builtIn) : FontLibrary
{
    public IReadOnlyList<string> InstalledNames => SKFontManager.Default.GetFontFamilies();

    public Font? BuiltIn(string name) => Array.Find(builtIn, entry => entry.Name == name).Font;

    public Font Installed(string name) => new(new FontFace(() => SKTypeface.FromFamilyName(name)));
}
