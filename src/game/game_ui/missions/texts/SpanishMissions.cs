/*
 * Lists the mission names in Spanish. Each keeps one *, the place of the target, which a rewording
 * has to preserve.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen.Texts;

internal static class SpanishMissions
{
    public static IReadOnlyList<string> Names =>
        [
            "Completa * niveles",
            "Recoge * llaves",
            "Lleva * corredores a la meta",
            "Gana * niveles seguidos",
            "Completa las * misiones",
            "Completa * niveles con tres estrellas",
            "Recoge * diamantes",
            "Abre * cofres",
        ];
}
