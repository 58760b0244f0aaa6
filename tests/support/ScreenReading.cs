using System.Text.RegularExpressions;

namespace Lumivex.TestSupport;

/// <summary>What the screens say, and what they report.</summary>
public static partial class ScreenReading
{
    /// <summary>The analytics events among log lines, each as its name and its values: "Level Failed 2 lose 0".</summary>
    public static List<string> EventsIn(IEnumerable<string> lines) =>
        [
            .. lines
                .Select(line => EventLine().Match(line))
                .Where(match => match.Success)
                .Select(match =>
                    string.Join(' ', match.Groups["word"].Captures.Select(word => word.Value).Where(word => word != ""))
                ),
        ];

    /// <summary>The names of the analytics events among log lines.</summary>
    public static IEnumerable<string> EventNamesIn(IEnumerable<string> lines) =>
        lines
            .Select(line => EventLine().Match(line))
            .Where(match => match.Success)
            .Select(match => match.Groups["word"].Captures[0].Value);

    extension(TestHost host)
    {
        public List<string> Events => EventsIn(host.Log.Messages);

        /// <summary>The number in the HUD's currency panel.</summary>
        public int Counter => int.Parse(host.TextOf("PanelDiamondNumber"));

        public bool Shows(string path) => host.TryFind(path) is { IsActive: true };

        public string TextOf(string path) => host.Find(path).RequireComponentInChildren<UiText>().Text;

        /// <summary>Waits until the element has arrived and nothing covers it, then clicks it.</summary>
        public void Press(string name)
        {
            host.RunUntil(() => host.CanReach(name), maxSeconds: 10, what: $"{name} can be clicked");
            host.Click(name);
        }

        public bool CanReach(string name) =>
            host.TryFind(name) is { IsActive: true } element
            && Screen.Area.Contains(element.Rect.ScreenRect.Center)
            && host.Host.System<PointerEvents>().Hit(element.Rect.ScreenRect.Center) == element;
    }

    [GeneratedRegex(
        """Event "(?<word>[^"]+)" has been logged with params: "\{(?:"[^"]*": "(?<word>[^"]*)"(?:, )?)*\}"""
    )]
    private static partial Regex EventLine();
}
