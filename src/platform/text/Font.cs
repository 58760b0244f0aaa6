namespace Quorvel.Platform.Text;

/// <summary>A main face, and the faces that stand in for the characters it lacks.</summary>
public sealed class Font(FontFace main, params FontFace[] fallbacks)
{
    /// <summary>Where lines may break in scripts that put no spaces between their words.</summary>
    public WordList? Words { get; init; }

    /// <summary>Null when no face has the character. A fallback made for the language goes before the others.</summary>
    public FontFace? FaceFor(int codePoint, string language) =>
        main.Has(codePoint)
            ? main
            : Array.Find(fallbacks, face => face.Language == language && face.Has(codePoint))
                ?? Array.Find(fallbacks, face => face.Has(codePoint));

    internal List<Glyph> Shape(string text, string language)
    {
        var glyphs = new List<Glyph>(text.Length);
        var (runFace, runStart, index) = (main, 0, 0);
        foreach (var rune in text.EnumerateRunes())
        {
            var face = rune.Value == '\n' ? main : FaceFor(rune.Value, language) ?? main;
            if (face != runFace)
            {
                runFace.Shape(text, runStart, index - runStart, glyphs);
                (runFace, runStart) = (face, index);
            }
            index += rune.Utf16SequenceLength;
        }
        runFace.Shape(text, runStart, index - runStart, glyphs);
        return glyphs;
    }
}
