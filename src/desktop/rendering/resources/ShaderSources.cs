namespace Quorvel.Games.Lumivex.Desktop.Rendering;

/// <summary>The shaders that are built into the program, by file name.</summary>
internal static class ShaderSources
{
    public static string ReadText(string name)
    {
        using var reader = new StreamReader(
            typeof(ShaderSources).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name)
        );
        return reader.ReadToEnd();
    }
}
