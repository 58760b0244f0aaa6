/*
 * Lists the mission names in Japanese. The name at index 4, for completing all missions, shows no
 * target.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen.Texts;

internal static class JapaneseMissions
{
    public static IReadOnlyList<string> Names =>
        [
            "レベルを*回クリア",
            "カギを*個集める",
            "ランナーを*人ゴールさせる",
            "*回連続でクリア",
            "全ミッションを達成",
            "星3つで*回クリア",
            "ダイヤを*個集める",
            "宝箱を*個開ける",
        ];
}
