/*
 * Lists the mission names in Chinese, the first six in the order of ValueType; * marks the target.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen.Texts;

internal static class ChineseMissions
{
    public static IReadOnlyList<string> Names =>
        [
            "完成*个关卡",
            "收集*把钥匙",
            "带领*名队员到达终点",
            "连续通过*个关卡",
            "完成全部*个任务",
            "以三星完成*个关卡",
            "收集*颗钻石",
            "打开*个宝箱",
        ];
}
