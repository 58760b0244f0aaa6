/*
 * Lists the language codes for tests to run through; LanguageSources.Codes holds this path and
 * must follow a move.
 */
namespace Lumivex.TestSupport;

public static class Languages
{
    public static readonly IReadOnlyList<string> All =
    [
        "en",
        "ru",
        "es",
        "de",
        "fr",
        "it",
        "pt",
        "zh",
        "ja",
        "ko",
        "th",
    ];
}
