using System.Reflection;
using System.Text.RegularExpressions;
using Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen;
using Quorvel.Packages.Localization;

namespace Lumivex.TestSupport;

/// <summary>
/// Where the texts of a language come from. A language that is only half added falls back to English, so that the
/// tests would see English where they expect their own texts; these say instead which line is missing, and where.
/// </summary>
public static class LanguageSources
{
    public const string Codes = "tests/support/Languages.cs";
    public const string Utility = "src/packages/localization/LocalizationUtility.cs";
    public const string Factory = "src/packages/localization/QuorvelL10NFactory.cs";
    public const string MissionChoice = "src/game/game_ui/missions/GameLocalizedDailyMissionTask.cs";
    public const string FontFolder = "src/content/fonts";

    private const string Unknown = "Unknown";

    /// <summary>The set of the language of a code, or a failure that names the line that keeps it from its own.</summary>
    public static ILocalizedUI SetOf(string code)
    {
        var (name, set) = Reach(code);
        if (name == Unknown)
            Assert.Fail(
                $"The code {code} has no line in GetLanguageFromSystemLanguage in {Utility}: add "
                    + $"\"{code}\" => \"<its English name>\", with the name that its tag list holds"
            );
        if (code != "en" && set is EnglishL10N)
            Assert.Fail(
                $"{code} is {name}, which no line of TextSets in {Factory} reaches: add "
                    + $"(LocalizationUtility.{name}Tags, () => new {name}L10N()), whose tag list in {Utility} "
                    + $"holds \"{name}\""
            );
        return set;
    }

    /// <summary>The mission names of the language of a code, or a failure that names the line they lack.</summary>
    public static IReadOnlyList<string> MissionNamesOf(string code)
    {
        var (name, _) = Reach(code);
        var names = MissionNamesIn(code);
        if (code != "en" && names.SequenceEqual(MissionNamesIn("en")))
            Assert.Fail(
                $"{name} ({code}) has no line in the choice of mission names in {MissionChoice}: add "
                    + $"\"{name}\" => {name}Missions.Names,"
            );
        return names;
    }

    /// <summary>The file of a set of texts.</summary>
    public static string FileOf(ILocalizedUI set) => $"src/packages/localization/text_sets/{set.GetType().Name}.cs";

    /// <summary>The file of a list of mission names, found by what it holds.</summary>
    public static string FileOf(IReadOnlyList<string> missionNames)
    {
        var holder = typeof(GameLocalizedDailyMissionTask)
            .Assembly.GetTypes()
            .FirstOrDefault(type =>
                type.GetProperty("Names", BindingFlags.Public | BindingFlags.Static)?.GetValue(null)
                    is IReadOnlyList<string> names
                && names.SequenceEqual(missionNames)
            );
        return $"src/game/game_ui/missions/texts/{holder?.Name ?? "the language's Missions class"}.cs";
    }

    /// <summary>
    /// A text as the running host draws it, by the key or mission name that it shows and the file where that is written;
    /// a text that comes from neither, such as a number, is only quoted.
    /// </summary>
    public static string Describe(string shown)
    {
        var code = Host.Current.Device.Language;
        var set = QuorvelL10NFactory.Create();
        var keys = typeof(ILocalizedUI)
            .GetProperties()
            .Where(key => key.Name != nameof(ILocalizedUI.Fonts) && Shows(shown, (string?)key.GetValue(set)))
            .Select(key => $"{set.GetType().Name}.{key.Name} ({code}) in {FileOf(set)}");
        var missions = new GameLocalizedDailyMissionTask().TasksName;
        var names = missions
            .Index()
            .Where(name => Shows(shown, name.Item))
            .Select(name => $"mission name {name.Index + 1} ({code}) in {FileOf(missions)}");
        var sources = keys.Concat(names).ToList();
        return sources.Count == 0 ? $"\"{shown}\" ({code})" : $"{string.Join(" or ", sources)}: \"{shown}\"";
    }

    /// <summary>
    /// Fails with every text that overflows its box, or that the layout shrinks below the smallest size, each by its key
    /// and language.
    /// </summary>
    public static void AssertFit(IEnumerable<(string Text, TextLayout Layout)> texts, float smallest = 0)
    {
        var faults = texts
            .Where(text => !text.Layout.Fits || text.Layout.Size < smallest)
            .Select(text =>
                text.Layout.Fits
                    ? $"{Describe(text.Text)} shrinks to size {text.Layout.Size}, below {smallest}: shorten it"
                    : $"{Describe(text.Text)} overflows its box even at size {text.Layout.Size}: shorten it"
            )
            .Distinct()
            .ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A format's placeholders and a mission name's star stand for whatever is drawn in their place.
    private static bool Shows(string shown, string? text) =>
        !string.IsNullOrEmpty(text)
        && Regex.IsMatch(
            shown,
            "^" + Regex.Replace(Regex.Escape(text), @"\\\{\d+}|\\\*", ".*") + "$",
            RegexOptions.IgnoreCase | RegexOptions.Singleline
        );

    private static (string Name, ILocalizedUI Set) Reach(string code)
    {
        using var host = new TestHost(setup: new() { Language = code });
        return (LocalizationUtility.GetLanguageFromSystemLanguage(), QuorvelL10NFactory.Create());
    }

    private static IReadOnlyList<string> MissionNamesIn(string code)
    {
        using var host = new TestHost(setup: new() { Language = code });
        return new GameLocalizedDailyMissionTask().TasksName;
    }
}
