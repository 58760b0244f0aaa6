using Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;
using Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen.Texts;
using Quorvel.Packages.Localization;

namespace Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen;

/// <summary>The names of the eight kinds. They are worded to suit every target above 1.</summary>
public sealed class GameLocalizedDailyMissionTask : LocalizedDailyMissionTask
{
    public IReadOnlyList<string> TasksName { get; } =
        LocalizationUtility.GetLanguageFromSystemLanguage() switch
        {
            "Russian" => RussianMissions.Names,
            "Spanish" => SpanishMissions.Names,
            "German" => GermanMissions.Names,
            "French" => FrenchMissions.Names,
            "Italian" => ItalianMissions.Names,
            "Portuguese" => PortugueseMissions.Names,
            "Chinese" => ChineseMissions.Names,
            "Japanese" => JapaneseMissions.Names,
            "Korean" => KoreanMissions.Names,
            "Thai" => ThaiMissions.Names,
            _ => EnglishMissions.Names,
        };
}

/// <summary>Nameless kinds, for a popup that shows its missions by picture alone.</summary>
public sealed class DailyMissionsGameLocalization : LocalizedDailyMissionTask
{
    private const int Kinds = 7;

    public IReadOnlyList<string> TasksName { get; } = [.. Enumerable.Repeat("", Kinds)];
}
