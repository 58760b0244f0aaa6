/*
 * Lists the mission names in English, which also serve any system language that has no list of its
 * own.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen.Texts;

internal static class EnglishMissions
{
    /// <summary>
    /// Position is the mission's kind.
    /// </summary>
    public static IReadOnlyList<string> Names =>
        [
            "Finish * levels",
            "Collect * keys",
            "Bring * runners to the finish",
            "Win * levels in a row",
            "Complete all * missions",
            "Finish * levels with three stars",
            "Collect * diamonds",
            "Open * chests",
        ];
}
