namespace Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen.Texts;

internal static class FrenchMissions
{
    public static IReadOnlyList<string> Names =>
        [
            "Termine * niveaux",
            "Ramasse * clés",
            "Mène * coureurs à l'arrivée",
            "Gagne * niveaux d'affilée",
            "Accomplis les * missions",
            "Termine * niveaux avec trois étoiles",
            "Ramasse * diamants",
            "Ouvre * coffres",
        ];
}
