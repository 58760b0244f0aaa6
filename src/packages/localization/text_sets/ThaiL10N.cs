/*
 * Carries the Thai texts for ILocalizedUI, one constant string to a property, with no state and no
 * work done on reading. Thai writes words without spaces between them and uses a space to part
 * phrases, so the spaces inside these strings are punctuation and not loose formatting. Thai also
 * has no capital letters, so emphasis that other languages get from capitals must come from the
 * way the text is drawn.
 */
namespace Quorvel.Packages.Localization;

public sealed class ThaiL10N : ILocalizedUI
{
    public string Fonts => "Custom";
    public string Loading => "กำลังโหลด";
    public string Level => "เลเวล";
    public string Score => "คะแนน";
    public string Skip => "ข้าม";
    public string Settings => "ตั้งค่า";
    public string Sound => "เสียง";
    public string Vibration => "ระบบสั่น";
    public string Get => "รับ";
    public string Next => "ต่อไป";
    public string Complete => "สำเร็จ";
    public string ComingSoon => "เร็วๆ นี้";
    public string RemoveAds => "ไม่มีโฆษณา";
    public string NotNow => "ไว้ทีหลัง";
    public string RateUs => "ให้คะแนนเรา";
    public string WantToExitQ => "ต้องการออกหรือไม่?";
    public string LevelCompleted => "ผ่านเลเวลนี้";
    public string LevelFailed => "ไม่ผ่านเลเวลนี้";
    public string TapToContinue => "แตะเพื่อไปต่อ";
    public string Shop => "ร้านค้า";
    public string LoveThisGameQ => "ชอบเกมของเราไหม?\nโปรดให้คะแนนเรา!";
    public string MoreInformation => "ข้อมูลเพิ่มเติม";
    public string Yes => "ใช่";
    public string No => "ไม่";
    public string RestartQ => "เริ่มใหม่ไหม?";
    public string NoThanks => "ไม่ล่ะ ขอบคุณ";
    public string Pause => "หยุดชั่วคราว";
    public string MainMenu => "เมนูหลัก";
    public string Play => "เล่น";
    public string ThanksForInstalling => "ขอบคุณที่ติดตั้ง!";
    /// <summary>
    /// Each space at the end of a piece parts two phrases, so keep it when the string is wrapped
    /// anew. The quoted “ข้อมูลเพิ่มเติม” is letter for letter the text of MoreInformation and has
    /// to follow it.
    /// </summary>
    public string GDPR_1 =>
        "SKELVANE LTD เคารพและให้ความสำคัญกับความเป็นส่วนตัวและความปลอดภัยของข้อมูลของคุณ "
        + "เราขอความยินยอมในการประมวลผลข้อมูลเกมของคุณเพื่อแสดงเฉพาะโฆษณาที่เกี่ยวข้อง "
        + "คุณดูรายละเอียดวิธีที่เราใช้ข้อมูลของคุณได้โดยกด “ข้อมูลเพิ่มเติม”";
    public string GDPR_2 =>
        "ฉันยอมรับข้อกำหนดของ SKELVANE LTD และพันธมิตร และยืนยันว่าฉันมีอายุอย่างน้อย 16 ปี "
        + "หรือได้รับอนุญาตจากผู้ปกครองแล้ว";
    public string DataProtection => "การคุ้มครองข้อมูล";
    /// <summary>
    /// The link takes in ของเรา, "our", along with the name of the policy, so the linked words are
    /// longer than PrivacyPolicy. They also end the message: nothing follows the closing tags, not
    /// even a full stop, as Thai doesn't use one.
    /// </summary>
    public string AcceptTerms =>
        "เราใส่ใจเรื่องความเป็นส่วนตัวของคุณเสมอ โดยเราตั้งใจที่จะดำเนินการอย่างโปร่งใส "
        + "และดูแลให้ความเป็นส่วนตัวของผู้ใช้ได้รับการคุ้มครอง "
        + "กรุณาศึกษาเพิ่มเติมเกี่ยวกับวิธีการประมวลผลข้อมูลที่เราได้รับเกี่ยวกับคุณหรืออุปกรณ์ของคุณ "
        + "โดยการที่คุณเลือกดำเนินการต่อถือเป็นการยืนยันว่าคุณมีอายุเกิน 16 ปีบริบูรณ์ "
        + "และคุณได้ยืนยันว่าคุณรับรู้และยอมรับใน "
        + "<#0059FF><link=\"id_1\">นโยบายความเป็นส่วนตัวของเรา</link></color>";
    public string Accept => "ยอมรับ";
    public string Welcome => "ยินดีต้อนรับ";
    public string ChestRoom => "ห้องเก็บสมบัติ";
    public string SpecialPrize => "รางวัลพิเศษ";
    public string GetThreeKey => "รับ +3";
    public string UnlockRandom => "สุ่มปลดล็อก";
    /// <summary>
    /// The \n fixes where the line breaks. With no space between the two words, a simple wrapper
    /// that breaks at spaces would find no place to do so.
    /// </summary>
    public string FreeGift => "ของขวัญ\nฟรี";
    public string Open => "เปิด";
    public string PickUp => "หยิบ";
    /// <summary>
    /// Next has the same text, so the two captions look alike to a Thai player.
    /// </summary>
    public string Continue => "ต่อไป";
    public string PrivacyNotice => "ประกาศเรื่องความเป็นส่วนตัว";
    public string DailyMissions => "ภารกิจ";
    public string CompleteDailyMissionsToGetItems => "ทำภารกิจประจำวันให้สำเร็จเพื่อรับไอเทมเหล่านี้";
    public string DailyBonus => "โบนัสประจำวัน";
    /// <summary>
    /// The space before {0} is part of the label: 3 gives วันที่ 3.
    /// </summary>
    public string Day => "วันที่ {0}";
    public string YourReward => "รางวัลของคุณ";
    public string Claim => "รับรางวัล";
    public string OfferLimit => "ข้อเสนอจำกัดเวลา สิ้นสุดใน:";
    public string BlackFriday => "แบล็กฟรายเดย์";
    public string CyberMonday => "และไซเบอร์มันเดย์";
    public string SomethingWrong => "เกิดข้อผิดพลาด! โปรดลองอีกครั้ง";
    public string PrivacyPolicy => "นโยบายความเป็นส่วนตัว";
    public string Upgrade => "อัปเกรด";
    public string TapToStart => "แตะเพื่อเริ่ม";
    public string Restart => "เริ่มต้นใหม่";
    public string Terms => "ข้อกำหนดการให้บริการ";
    public string NextDay => "วันถัดไป";
    public string CrystalShop => "ร้านคริสตัล";
    public string NoAdsStore => "ไม่มีโฆษณา";
    public string BestOfferStore => "คุ้มที่สุด";
    public string Reset => "รีเซ็ต";
    /// <summary>
    /// Leads in to a price that the caller shows beside it; there is no placeholder to fill.
    /// </summary>
    public string ForOnly => "เพียง";
    public string Economy => "ประหยัด";
    public string DisableAdvertising => "ปิดโฆษณา";
    public string Buy => "ซื้อ";
}
