/*
 * Checks the text sets of all languages for completeness, glyphs, layout and form of address. Most
 * tests run once per language code: they fetch its set through LanguageSources and walk the
 * properties of ILocalizedUI by reflection, so a new text is covered without a change here.
 * Failure messages name the source to edit and what to add. RawSetOf instead asks the factory
 * under a host set to the given language, which shows the fallback to English.
 */
using System.Text.RegularExpressions;
using Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen;
using Quorvel.Packages.Localization;

namespace Lumivex.Tests.Packages.Localization;

public sealed class TextSetTests
{
    // A code that names no language at all, so that no set can ever answer to it.
    private const string NoLanguage = "zxx";

    [Fact]
    public void Each_language_has_its_own_set_and_english_stands_in_for_the_rest()
    {
        // Each code reaches a set of its own, or says which line it lacks, before any set is missed or shared.
        var sets = Languages.All.ToDictionary(code => code, code => SetOf(code).GetType());
        // Takes every class in the assembly that implements the interface and keeps those that no
        // code led to, so a set that was written but never wired up is found.
        var unreached = typeof(ILocalizedUI)
            .Assembly.GetTypes()
            .Where(set => set.IsAssignableTo(typeof(ILocalizedUI)) && !set.IsInterface && !sets.ContainsValue(set));
        // Assert.All passes on an empty sequence and otherwise gathers a failure for each item, so
        // one run names all the stray sets.
        Assert.All(
            unreached,
            set =>
                Assert.Fail(
                    $"No code in {LanguageSources.Codes} reaches {set.Name}: add its code there, at the end, "
                        + $"and its lines to {LanguageSources.Utility} and {LanguageSources.Factory}"
                )
        );

        Assert.Equal(typeof(EnglishL10N), sets["en"]);
        // Turns the table round, from set to codes, so that two codes sharing a set are reported
        // together.
        Assert.All(
            sets.GroupBy(entry => entry.Value, entry => entry.Key).Where(codes => codes.Count() > 1),
            codes =>
                Assert.Fail(
                    $"{string.Join(" and ", codes)} all reach {codes.Key.Name}: give each its own name in "
                        + $"GetLanguageFromSystemLanguage in {LanguageSources.Utility}"
                )
        );
        // Goes to the factory directly, because the question is what the game gets for a code
        // without a set.
        Assert.Equal(typeof(EnglishL10N), RawSetOf(NoLanguage).GetType());
        // Asking twice must give the same instance, not an equal copy.
        Assert.Same(SetOf("de"), SetOf("de"));
    }

    /// <summary>An empty text builds and draws nothing, and a language without mission names falls back to English.</summary>
    [Theory]
    [ClassData<EveryLanguage>]
    public void Every_text_and_mission_name_of_a_language_is_its_own_and_shows_something(string language)
    {
        var set = SetOf(language);
        Assert.All(
            typeof(ILocalizedUI).GetProperties(),
            key =>
                Assert.False(
                    IsBlank(key.GetValue(set)),
                    $"{set.GetType().Name}.{key.Name} ({language}) is blank: give it a text in "
                        + LanguageSources.FileOf(set)
                )
        );

        var missions = LanguageSources.MissionNamesOf(language);
        var english = LanguageSources.MissionNamesOf("en");
        // Names are matched to the English ones by position, so the counts are compared before the
        // single names.
        Assert.True(
            missions.Count == english.Count,
            $"{LanguageSources.FileOf(missions)} ({language}) has {missions.Count} mission names, and "
                + $"needs {english.Count}, in the order of the English ones"
        );
        // Index counts from 0, and the message adds 1 so that the first name is called number 1.
        Assert.All(
            missions.Index(),
            name =>
                Assert.False(
                    IsBlank(name.Item),
                    $"Mission name {name.Index + 1} ({language}) is blank: give it a text in "
                        + LanguageSources.FileOf(missions)
                )
        );
    }

    [Theory]
    [ClassData<EveryLanguage>]
    public void Every_character_has_a_glyph_in_the_forms_of_its_language(string language)
    {
        var set = SetOf(language);
        var missions = LanguageSources.MissionNamesOf(language);
        var texts = typeof(ILocalizedUI).GetProperties().Select(key => (string?)key.GetValue(set)).Concat(missions);
        // Each character is looked up once however often it is used; line breaks are dropped
        // because they need no glyph.
        var characters = string.Concat(texts).Distinct().Where(character => character != '\n').ToList();

        // The checks do not overlap: a character that Fonts.Main lacks is reported by the first
        // and skipped by the other two. In the second, a face that names no language suits them
        // all, and only one made for another language is a fault. All faults are collected before
        // the assertion, so one run shows the whole list.
        var faults = new[]
        {
            Missing(
                characters.Where(character => Fonts.Main.FaceFor(character, language) is null),
                $"that no face of Fonts.Main has: add a font that has them, with its licence, to "
                    + $"{LanguageSources.FontFolder}, and a face of it to Fonts.Main and Fonts.Default in "
                    + $"{LanguageSources.FontFolder}/Fonts.cs"
            ),
            Missing(
                characters.Where(character =>
                    Fonts.Main.FaceFor(character, language) is { Language: { } other } && other != language
                ),
                $"that Fonts.Main draws only in the forms of another language: give it a face made for "
                    + $"{language}, with Language = \"{language}\", in {LanguageSources.FontFolder}/Fonts.cs"
            ),
            Missing(
                characters.Where(character =>
                    Fonts.Main.FaceFor(character, language) is { } face
                    && face != Fonts.Default.FaceFor(character, language)
                ),
                $"that Fonts.Default draws with another face than Fonts.Main, or with none: give Fonts.Default "
                    + $"the faces of Fonts.Main in {LanguageSources.FontFolder}/Fonts.cs"
            ),
        }.Where(fault => fault.Length > 0);
        Assert.True(!faults.Any(), string.Join("\n", faults));

        // Gives an empty string when nothing was found, which the filter above removes.
        string Missing(IEnumerable<char> found, string remedy) =>
            found.ToList() is { Count: > 0 } some
                ? $"{language} has characters {string.Join(", ", some.Select(Named))} {remedy}"
                : "";

        // The code point tells look-alike characters apart: Ж is shown as 'Ж' (U+0416).
        static string Named(char character) => $"'{character}' (U+{(int)character:X4})";
    }

    [Theory]
    [ClassData<EveryLanguage>]
    public void The_consent_text_wraps_into_a_panel_at_a_readable_size_with_its_link(string language)
    {
        var text = SetOf(language).AcceptTerms;
        // Lays the text out in an area of 760 by 700, where it may shrink to fit but not below a
        // size of 34.
        var layout = new TextLayout(new(text, Fonts.Plain, new(760, 700), language, IsRich: true));

        Assert.True(layout.Fits);
        Assert.InRange(layout.Size, 34, Fonts.Plain.Size);
        // The link may come back in several pieces, so the ids are reduced to distinct ones, and
        // just one must remain.
        Assert.Equal("id_1", Assert.Single(layout.Links.Select(link => link.Id).Distinct()));
        // A bracket left in a line would mean that markup is drawn as text.
        Assert.DoesNotContain(layout.Lines, line => line.Contains('<'));
        // Chinese and Japanese put no space between words, so a stray one shows as a gap, before the link most of all.
        if (language is "zh" or "ja")
            Assert.DoesNotContain(' ', text);
        // A link that closes the text still leaves its sentence to end; Thai ends a sentence with no mark.
        if (language != "th")
            Assert.EndsWith(language is "zh" or "ja" ? "。" : ".", layout.Lines[^1]);
    }

    /// <summary>Thai puts no spaces between words, so the layout can break a run only where it knows the words.</summary>
    [Fact]
    public void The_thai_consent_text_breaks_only_between_known_words()
    {
        var words = ContentFiles.ReadText("thai_words.tsv").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var narrow = Fonts.Plain with { MinScale = 1 };
        // A width of 1 forces a break wherever one is allowed, and MinScale = 1 keeps the text
        // from shrinking instead. Each line is then a piece that the layout will not split.
        var layout = new TextLayout(new(new ThaiL10N().AcceptTerms, narrow, new(1, 100_000), "th", IsRich: true));

        // A line has to equal a whole entry of the word list, so a break inside a word fails.
        // Lines without a Thai character are passed over.
        Assert.All(
            layout.Lines.Where(line => line.Any(character => character is >= '\u0E00' and <= '\u0E7F')),
            line => Assert.Contains(line, words)
        );
    }

    /// <summary>Mission names address the player in the polite plural, as the set's own call to complete them does.</summary>
    [Theory]
    [InlineData("fr", "EZ")]
    [InlineData("ru", "ТЕ")]
    public void Mission_names_address_the_player_as_the_rest_of_the_set_does(string language, string imperative)
    {
        var call = SetOf(language).CompleteDailyMissionsToGetItems;
        // The host sets the language that the mission names are read in.
        using var host = new TestHost(setup: new() { Language = language });
        var names = new GameLocalizedDailyMissionTask().TasksName;

        // Looks at the first word alone, in capitals so that case does not matter: a French
        // "Jouez" passes and "Joue" fails. The set's own call goes through the same check, so both
        // sides stay in step.
        Assert.All(names.Prepend(call), text => Assert.EndsWith(imperative, text.Split(' ')[0].ToUpperInvariant()));
    }

    [Fact]
    public void The_japanese_privacy_texts_address_the_player_as_a_customer_throughout()
    {
        var set = new JapaneseL10N();

        Assert.All(
            [set.GDPR_1, set.AcceptTerms],
            text =>
            {
                Assert.Contains("お客様", text);
                Assert.DoesNotContain("あなた", text);
            }
        );
    }

    [Theory]
    [ClassData<EveryLanguage>]
    public void A_format_keeps_the_placeholders_of_the_english_one_and_plain_texts_have_none(string language)
    {
        var english = new EnglishL10N();
        var set = SetOf(language);

        // Pins the English text first; without it, a pattern that found nothing would make all the
        // comparisons below pass.
        Assert.Equal(["{0}"], Placeholders(english.Day));
        Assert.All(
            typeof(ILocalizedUI).GetProperties(),
            key => Assert.Equal(Placeholders(key.GetValue(english)), Placeholders(key.GetValue(set)))
        );
    }

    /// <summary>Every brace, so that a stray one shows as well as a lost or a doubled placeholder.</summary>
    private static string[] Placeholders(object? text) =>
        [.. Regex.Matches((string)text!, @"\{\d*\}|[{}]").Select(match => match.Value)];

    /// <summary>
    /// Spaces alone count as blank, since they show nothing.
    /// </summary>
    private static bool IsBlank(object? text) => string.IsNullOrWhiteSpace((string?)text);

    private static ILocalizedUI SetOf(string language) => LanguageSources.SetOf(language);

    private static ILocalizedUI RawSetOf(string language)
    {
        // The host is needed only while the factory chooses; the set is used after the host is
        // disposed.
        using var host = new TestHost(setup: new() { Language = language });
        return QuorvelL10NFactory.Create();
    }
}
