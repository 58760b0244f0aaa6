/*
 * Lists the mission names in Thai, ordered like the other languages. The name at index 4 has no *
 * for a target.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen.Texts;

internal static class ThaiMissions
{
    public static IReadOnlyList<string> Names =>
        [
            "ผ่าน * เลเวล",
            "เก็บกุญแจ * ดอก",
            "พานักวิ่ง * คนเข้าเส้นชัย",
            "ชนะ * เลเวลติดต่อกัน",
            "ทำภารกิจให้ครบ",
            "ผ่าน * เลเวลด้วยสามดาว",
            "เก็บเพชร * เม็ด",
            "เปิดหีบ * ใบ",
        ];
}
