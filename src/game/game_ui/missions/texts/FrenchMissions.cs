/*
 * Lists the mission names in French. The order carries meaning: index 3 is levels in a row, as in
 * ValueType.LevelsInRow, and * marks the target.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen.Texts;

internal static class FrenchMissions
{
    public static IReadOnlyList<string> Names =>
        [
            "Terminez * niveaux",
            "Ramassez * clés",
            "Menez * coureurs à l'arrivée",
            "Gagnez * niveaux d'affilée",
            "Accomplissez les * missions",
            "Terminez * niveaux avec trois étoiles",
            "Ramassez * diamants",
            "Ouvrez * coffres",
        ];
}
