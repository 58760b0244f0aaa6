namespace Quorvel.Platform.Text;

/// <summary>The characters from the start up to the end, and their width in ems.</summary>
internal readonly record struct Line(int Start, int End, float Width);

/// <summary>A text as glyphs on one endless line. It is shaped once, in ems, and then wrapped at any width.</summary>
internal sealed class ShapedText
{
    private const int BalanceSteps = 8;

    private readonly string _text;
    private readonly bool[] _canBreakBefore;
    private readonly float[] _penAt;

    public ShapedText(string text, Font font, string language)
    {
        _text = text;
        _canBreakBefore = LineBreaks.Find(text, font.Words);
        Glyphs = font.Shape(text, language);
        _penAt = new float[text.Length + 1];
        foreach (var glyph in Glyphs)
            _penAt[glyph.Character + 1] += glyph.Advance;
        for (var i = 1; i < _penAt.Length; i++)
            _penAt[i] += _penAt[i - 1];
    }

    public List<Glyph> Glyphs { get; }

    /// <summary>Fills each line in turn. A word that is wider than the width gets a line to itself, whole.</summary>
    public List<Line> Wrap(float width)
    {
        var lines = new List<Line>();
        var (start, lastBreak) = (0, 0);
        for (var i = 0; i <= _text.Length; i++)
        {
            var endsParagraph = i == _text.Length || _text[i] == '\n';
            if (!endsParagraph && !_canBreakBefore[i])
                continue;
            if (lastBreak > start && Trimmed(start, i).Width > width)
            {
                lines.Add(Trimmed(start, lastBreak));
                start = lastBreak;
            }
            lastBreak = i;
            if (endsParagraph)
            {
                lines.Add(Trimmed(start, i));
                start = i + 1;
            }
        }
        return lines;
    }

    /// <summary>As many lines as <see cref="Wrap"/> gives, but evenly long, so that no stub is left on the last.</summary>
    public List<Line> WrapEvenly(float width)
    {
        var best = Wrap(width);
        var tooNarrow = 0f;
        for (var step = 0; step < BalanceSteps && best.Count > 1; step++)
        {
            var middle = (tooNarrow + width) / 2;
            if (Wrap(middle) is var lines && lines.Count == best.Count)
                (best, width) = (lines, middle);
            else
                tooNarrow = middle;
        }
        return best;
    }

    private Line Trimmed(int start, int end)
    {
        while (start < end && _text[start] == ' ')
            start++;
        while (end > start && _text[end - 1] == ' ')
            end--;
        return new(start, end, _penAt[end] - _penAt[start]);
    }
}
