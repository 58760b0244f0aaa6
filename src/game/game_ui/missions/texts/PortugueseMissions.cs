/*
 * Lists the mission names in Portuguese. A new entry must take the same position here as in the
 * other languages.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen.Texts;

internal static class PortugueseMissions
{
    public static IReadOnlyList<string> Names =>
        [
            "Conclua * níveis",
            "Colete * chaves",
            "Leve * corredores à chegada",
            "Vença * níveis seguidos",
            "Complete as * missões",
            "Conclua * níveis com três estrelas",
            "Colete * diamantes",
            "Abra * baús",
        ];
}
