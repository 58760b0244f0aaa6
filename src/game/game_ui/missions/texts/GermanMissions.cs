/*
 * Lists the mission names in German. Diamonds and chests, at 6 and 7, come after the six kinds
 * that ValueType numbers.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen.Texts;

internal static class GermanMissions
{
    public static IReadOnlyList<string> Names =>
        [
            "Schaffe * Level",
            "Sammle * Schlüssel",
            "Bringe * Läufer ins Ziel",
            "Gewinne * Level in Folge",
            "Erfülle alle * Missionen",
            "Schaffe * Level mit drei Sternen",
            "Sammle * Diamanten",
            "Öffne * Truhen",
        ];
}
