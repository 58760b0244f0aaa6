/*
 * Splits tagged text into the visible string and one Tags entry per char of it, so that a glyph's
 * character index finds its color and link directly. Parse walks the matches in order, copies the
 * stretch before each under the state in force, and only then changes that state. Colors nest on a
 * stack, while a new link replaces the one before.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvel.Platform.Text;

/// <summary>What the tags round a character say.</summary>
internal readonly record struct Tags(Color? Color, string? Link);

/// <summary>A text without its tags. Anything in angle brackets that is not a known tag stays as it is written.</summary>
internal sealed partial record Markup(string Text, Tags[] Tags)
{
    public static Markup Plain(string text) => new(text, new Tags[text.Length]);

    public static Markup Parse(string source)
    {
        var text = new StringBuilder();
        var tags = new List<Tags>();
        var colors = new Stack<Color?>();
        string? link = null;
        var read = 0;
        foreach (Match tag in Tag().Matches(source))
        {
            CopyUpTo(tag.Index);
            read += tag.Length;
            if (tag.Groups["rgb"] is { Success: true } rgb)
                colors.Push(Color.Hex(Convert.ToUInt32(rgb.Value, 16)));
            else if (tag.Value == "</color>")
                colors.TryPop(out _);
            else
                link = tag.Groups["link"] is { Success: true } id ? id.Value : null;
        }
        CopyUpTo(source.Length);
        return new(text.ToString(), [.. tags]);

        void CopyUpTo(int end)
        {
            text.Append(source, read, end - read);
            // The top of the stack is the innermost color, and an empty stack gives null.
            // "<#FF0000>ab</color>c" becomes "abc" with red, red and null.
            tags.AddRange(Enumerable.Repeat(new Tags(colors.FirstOrDefault(), link), end - read));
            read = end;
        }
    }

    [GeneratedRegex("""<(?:(?:color=)?#(?<rgb>[0-9A-Fa-f]{6})|link="(?<link>[^"]*)"|/color|/link)>""")]
    private static partial Regex Tag();
}
