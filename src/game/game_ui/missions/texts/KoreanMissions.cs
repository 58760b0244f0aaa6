/*
 * Lists the mission names in Korean, ordered like ValueType for the first six; * marks the target.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen.Texts;

internal static class KoreanMissions
{
    public static IReadOnlyList<string> Names =>
        [
            "레벨 *개 완료하기",
            "열쇠 *개 모으기",
            "러너 *명 골인시키기",
            "레벨 *개 연속 완료하기",
            "미션 *개 모두 완료하기",
            "별 3개로 레벨 *개 완료하기",
            "다이아몬드 *개 모으기",
            "상자 *개 열기",
        ];
}
