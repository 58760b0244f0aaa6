/*
 * Lists the mission names in Russian. The target follows a colon, so the noun need not agree with
 * it; index 4 has none.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen.Texts;

internal static class RussianMissions
{
    public static IReadOnlyList<string> Names =>
        [
            "Пройдите уровни: *",
            "Соберите ключи: *",
            "Доведите бегунов до финиша: *",
            "Пройдите уровни подряд: *",
            "Выполните все миссии",
            "Пройдите уровни на три звезды: *",
            "Соберите алмазы: *",
            "Откройте сундуки: *",
        ];
}
