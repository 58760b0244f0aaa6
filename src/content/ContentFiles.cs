namespace Quorvel.Games.Lumivex.Content;

/// <summary>The pictures, fonts and tables that are built into the game, by file name.</summary>
public static class ContentFiles
{
    public static Stream Open(string name) =>
        typeof(ContentFiles).Assembly.GetManifestResourceStream(name)
        ?? throw new FileNotFoundException($"The game has no built-in file {name}.");

    public static string ReadText(string name)
    {
        using var reader = new StreamReader(Open(name));
        return reader.ReadToEnd();
    }
}
