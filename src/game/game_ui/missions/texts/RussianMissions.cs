namespace Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen.Texts;

internal static class RussianMissions
{
    public static IReadOnlyList<string> Names =>
        [
            "Пройди уровни: *",
            "Собери ключи: *",
            "Доведи бегунов до финиша: *",
            "Пройди уровни подряд: *",
            "Выполни все миссии",
            "Пройди уровни на три звезды: *",
            "Собери алмазы: *",
            "Открой сундуки: *",
        ];
}
