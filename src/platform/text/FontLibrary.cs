namespace Quorvel.Platform.Text;

/// <summary>Fonts by name: those that are built into the program, and those that are installed on the device.</summary>
public interface FontLibrary
{
    IReadOnlyList<string> InstalledNames { get; }

    Font? BuiltIn(string name);
    Font Installed(string name);
}

/// <summary>An installed font is named by its file: the self-contained Skia sees no system fonts on Linux.</summary>
public sealed class FontLibraryImpl(params (string Name, Font Font)[] builtIn) : FontLibrary
{
    private static readonly EnumerationOptions AllBelow = new() { RecurseSubdirectories = true };

    public string InstalledFolder { get; init; } =
        OperatingSystem.IsLinux() ? "/usr/share/fonts" : Environment.GetFolderPath(Environment.SpecialFolder.Fonts);

    public IReadOnlyList<string> InstalledNames =>
        Directory.Exists(InstalledFolder)
            ?
            [
                .. Directory
                    .EnumerateFiles(InstalledFolder, "*.?tf", AllBelow)
                    .Select(file => Path.GetRelativePath(InstalledFolder, file))
                    .Order(),
            ]
            : [];

    public Font? BuiltIn(string name) => Array.Find(builtIn, entry => entry.Name == name).Font;

    public Font Installed(string name) => new(new FontFace(() => File.OpenRead(Path.Combine(InstalledFolder, name))));
}
