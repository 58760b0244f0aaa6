namespace Quorvel.Platform.Text;

internal static class LineBreaks
{
    private const string NeverFirst =
        "、。，．・：；？！）」』】》”’…ー々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)%";
    private const string NeverLast = "（「『【《“‘(+";

    /// <summary>For each character, whether a new line may start with it.</summary>
    public static bool[] Find(string text, WordList? words)
    {
        var canBreakBefore = new bool[text.Length];
        for (var i = 1; i < text.Length; i++)
        {
            var (before, after) = (text[i - 1], text[i]);
            canBreakBefore[i] =
                (before == ' ' || IsIdeographic(before) || IsIdeographic(after))
                && after != ' '
                && !IsJapaneseEnding(before, after)
                && !NeverFirst.Contains(after)
                && !NeverLast.Contains(before);
        }
        if (text.Any(IsThai))
            words?.MarkBreaks(text, canBreakBefore);
        return canBreakBefore;
    }

    // Korean is not among these: it has spaces, and reads better with its words whole.
    private static bool IsIdeographic(char c) => c is >= '\u3000' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    // Hiragana after a kanji are that word's ending or particle.
    private static bool IsJapaneseEnding(char before, char after) =>
        before is >= '\u4E00' and <= '\u9FFF' && after is >= '\u3041' and <= '\u3096';

    private static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';
}
