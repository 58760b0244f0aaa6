/*
 * Lists the mission names in Italian, in the same order as the other languages, so that an index
 * means one kind everywhere.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen.Texts;

internal static class ItalianMissions
{
    public static IReadOnlyList<string> Names =>
        [
            "Completa * livelli",
            "Raccogli * chiavi",
            "Porta * corridori al traguardo",
            "Vinci * livelli di fila",
            "Completa le * missioni",
            "Completa * livelli con tre stelle",
            "Raccogli * diamanti",
            "Apri * forzieri",
        ];
}
