namespace Quorvel.Platform.Text;

/// <summary>The known words of a script without spaces, such as Thai. Enumerated on first use.</summary>
public sealed class WordList(Func<IEnumerable<string>> read)
{
    private readonly Lazy<ILookup<char, string>> _byInitial = new(() =>
        read().OrderByDescending(word => word.Length).ToLookup(word => word[0])
    );

    /// <summary>
    /// Marks where one known word ends and another begins. Next to an unknown word nothing is marked: a line that
    /// is too long only shrinks, while a break inside a word misleads.
    /// </summary>
    internal void MarkBreaks(string text, Span<bool> canBreakBefore)
    {
        for (var at = 0; at < text.Length; )
        {
            var start = at;
            var word = WordsAt(text, start).FirstOrDefault(word => WordsAt(text, start + word.Length).Any());
            at += (word ?? WordsAt(text, start).FirstOrDefault())?.Length ?? 1;
            if (word is not null)
                canBreakBefore[at] = true;
        }
    }

    private IEnumerable<string> WordsAt(string text, int start) =>
        start < text.Length ? _byInitial.Value[text[start]].Where(word => text.AsSpan(start).StartsWith(word)) : [];
}
