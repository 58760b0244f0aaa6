/*
 * Maps the device's language code to an English language name and lists the tags each language can
 * be matched by. QuorvelL10NFactory asks for the name, then takes the first text set whose tag
 * list contains it. A name returned by the switch must therefore appear in a list, in the same
 * spelling and case. The code "nl", for example, gives "Unknown", which is in no list, so the
 * factory falls back to English.
 */
namespace Quorvel.Packages.Localization;

public static class LocalizationUtility
{
    public static readonly IReadOnlyList<string> EnglishTags = ["English", "en-EN", "en", "0"];
    public static readonly IReadOnlyList<string> RussianTags = ["Russian", "ru-RU", "ru", "1"];
    public static readonly IReadOnlyList<string> SpanishTags = ["Spanish", "es-ES", "es", "2"];
    public static readonly IReadOnlyList<string> GermanTags = ["German", "de-DE", "de", "3"];
    public static readonly IReadOnlyList<string> FrenchTags = ["French", "fr-FR", "fr", "4"];
    public static readonly IReadOnlyList<string> ItalianTags = ["Italian", "it-IT", "it", "5"];
    public static readonly IReadOnlyList<string> PortugueseTags = ["Portuguese", "pt-PT", "pt", "6"];
    /// <summary>
    /// The number is the fifth entry here but the fourth in the other lists, so tags can't be read
    /// by position.
    /// </summary>
    public static readonly IReadOnlyList<string> ChineseTags =
    [
        "Chinese",
        "ChineseSimplified",
        "ChineseTraditional",
        "zh-TW",
        "7",
    ];
    public static readonly IReadOnlyList<string> JapaneseTags = ["Japanese", "ja-JP", "ja", "8"];
    public static readonly IReadOnlyList<string> KoreanTags = ["Korean", "ko-KR", "ko", "9"];
    public static readonly IReadOnlyList<string> ThaiTags = ["Thai", "th-TH", "th", "10"];

    /// <summary>The English name of the system's language, or "Unknown".</summary>
    public static string GetLanguageFromSystemLanguage() =>
        Host.Current.Device.Language switch
        {
            "en" => "English",
            "ru" => "Russian",
            "es" => "Spanish",
            "de" => "German",
            "fr" => "French",
            "it" => "Italian",
            "pt" => "Portuguese",
            "zh" => "Chinese",
            "ja" => "Japanese",
            "ko" => "Korean",
            "th" => "Thai",
            _ => "Unknown",
        };
}
