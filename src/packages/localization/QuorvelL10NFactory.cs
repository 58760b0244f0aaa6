using System.Collections.Concurrent;

namespace Quorvel.Packages.Localization;

public static class QuorvelL10NFactory
{
    private static readonly (IReadOnlyList<string> Tags, Func<ILocalizedUI> Create)[] TextSets =
    [
        (LocalizationUtility.EnglishTags, () => new EnglishL10N()),
        (LocalizationUtility.RussianTags, () => new RussianL10N()),
        (LocalizationUtility.SpanishTags, () => new SpanishL10N()),
        (LocalizationUtility.GermanTags, () => new GermanL10N()),
        (LocalizationUtility.FrenchTags, () => new FrenchL10N()),
        (LocalizationUtility.ItalianTags, () => new ItalianL10N()),
        (LocalizationUtility.PortugueseTags, () => new PortugueseL10N()),
        (LocalizationUtility.ChineseTags, () => new ChineseL10N()),
        (LocalizationUtility.JapaneseTags, () => new JapaneseL10N()),
        (LocalizationUtility.KoreanTags, () => new KoreanL10N()),
        (LocalizationUtility.ThaiTags, () => new ThaiL10N()),
    ];

    // Text sets hold no state, so hosts that run side by side can share them.
    private static readonly ConcurrentDictionary<string, ILocalizedUI> Cached = [];

    /// <summary>The texts in the system's language, or in English where there are none in it.</summary>
    public static ILocalizedUI Create()
    {
        var language = LocalizationUtility.GetLanguageFromSystemLanguage();
        foreach (var (tags, create) in TextSets)
            if (tags.Contains(language))
                return Cached.GetOrAdd(language, static (_, create) => create(), create);
        return new EnglishL10N();
    }
}
