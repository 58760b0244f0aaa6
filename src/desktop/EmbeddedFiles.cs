namespace Quorvel.Games.Lumivex.Desktop;

/// <summary>The shaders that are built into the program, by file name.</summary>
internal static class EmbeddedFiles
{
    public static string ReadText(string name)
    {
        using var reader = new StreamReader(
            typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name)
        );
        return reader.ReadToEnd();
    }
}
