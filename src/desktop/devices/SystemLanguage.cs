using static SDL.SDL3;

namespace Quorvel.Games.Lumivex.Desktop.Devices;

public static class SystemLanguage
{
    private const string Fallback = "en";

    /// <summary>On Linux the variables are read as they stand, whether or not their locale is installed.</summary>
    public static string Detect() =>
        OperatingSystem.IsLinux()
            ? Of(Environment.GetEnvironmentVariable("LC_ALL"), Environment.GetEnvironmentVariable("LANG"))
            : Of(PreferredLocale());

    /// <summary>The language of the first locale that is set, such as "pt" for "pt_BR.UTF-8".</summary>
    public static string Of(params string?[] locales) =>
        locales.FirstOrDefault(locale => !string.IsNullOrEmpty(locale))?.Split('_', '-', '.', '@')
            is [{ Length: 2 or 3 } code, ..]
            ? code.ToLowerInvariant()
            : Fallback;

    private static unsafe string? PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language;
    }
}
