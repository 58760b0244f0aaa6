/*
 * Supplies the interface texts in Chinese, written in simplified characters. The factory picks
 * this set when the device reports "zh", and keeps one instance to share between callers. That
 * works because the properties only return constants. It is the one set here that asks for the
 * default font.
 */
namespace Quorvel.Packages.Localization;

public sealed class ChineseL10N : ILocalizedUI
{
    /// <summary>
    /// SimpleLocalization compares this exactly in OnStart, then gives its plain texts the built-in
    /// Arial.ttf or, failing that, the first installed font. Rich texts keep their own font, so
    /// theirs must already contain Chinese characters.
    /// </summary>
    public string Fonts => "Default";
    public string Loading => "加载中";
    public string Level => "关卡";
    public string Score => "得分";
    public string Skip => "跳过";
    public string Settings => "设置";
    public string Sound => "声音";
    public string Vibration => "振动";
    public string Get => "获取";
    /// <summary>
    /// Means "next level", not just "next", so it only suits places that lead to another level.
    /// </summary>
    public string Next => "下一关";
    public string Complete => "完成";
    public string ComingSoon => "敬请期待";
    public string RemoveAds => "去除广告";
    public string NotNow => "以后再说";
    public string RateUs => "给我们评分";
    public string WantToExitQ => "确定要退出吗？";
    public string LevelCompleted => "过关啦！";
    public string LevelFailed => "闯关失败";
    public string TapToContinue => "点击继续";
    public string Shop => "商店";
    public string LoveThisGameQ => "喜欢我们的游戏吗？\n请给我们评分！";
    public string MoreInformation => "更多信息";
    public string Yes => "是";
    public string No => "否";
    public string RestartQ => "重新开始？";
    public string NoThanks => "不用了，谢谢";
    public string Pause => "暂停";
    public string MainMenu => "主菜单";
    public string Play => "开始游戏";
    public string ThanksForInstalling => "感谢安装！";
    /// <summary>
    /// The quoted words are the text of MoreInformation; change both together so that the player
    /// can find the button.
    /// </summary>
    public string GDPR_1 =>
        "SKELVANE LTD 尊重并重视您的隐私和数据安全。我们希望征得您的同意来处理您的游戏数据，"
        + "以便只向您展示相关的广告。您可以点击“更多信息”，详细了解我们如何使用您的数据。";
    public string GDPR_2 => "我同意 SKELVANE LTD 及其合作伙伴的条款，并确认我已年满16岁或已获得监护人的许可。";
    public string DataProtection => "数据保护";
    /// <summary>
    /// The pieces join without spaces, as Chinese sentences run on after punctuation.
    /// </summary>
    public string AcceptTerms =>
        "您的隐私是我们所关心的。我们按照规定保护用户隐私，提供透明的游戏服务。"
        + "欢迎了解我们如何处理可获取的有关您或您设备的数据。继续即表示您确认已年满16岁，并确认您承认并接受我们的"
        + "<#0059FF><link=\"id_1\">隐私政策</link></color>。";
    public string Accept => "接受";
    public string Welcome => "欢迎";
    public string ChestRoom => "藏宝阁";
    public string SpecialPrize => "特殊奖励";
    public string GetThreeKey => "获取+3";
    public string UnlockRandom => "随机解锁";
    public string FreeGift => "免费礼物";
    public string Open => "打开";
    public string PickUp => "收下";
    public string Continue => "继续";
    public string PrivacyNotice => "隐私声明";
    public string DailyMissions => "任务";
    public string CompleteDailyMissionsToGetItems => "完成每日任务即可获得这些物品";
    public string DailyBonus => "每日奖励";
    /// <summary>
    /// The number stands inside the phrase, so it can't simply be appended: 3 gives "第3天".
    /// </summary>
    public string Day => "第{0}天";
    public string YourReward => "您的奖励";
    public string Claim => "领取";
    public string OfferLimit => "限时优惠，剩余时间：";
    public string BlackFriday => "黑色星期五";
    /// <summary>
    /// Starts with "and" because it continues BlackFriday.
    /// </summary>
    public string CyberMonday => "和网络星期一";
    public string SomethingWrong => "出错了！请重试";
    public string PrivacyPolicy => "隐私政策";
    public string Upgrade => "升级";
    public string TapToStart => "点击开始";
    public string Restart => "重新开始";
    public string Terms => "服务条款";
    public string NextDay => "下一天";
    public string CrystalShop => "水晶商店";
    public string NoAdsStore => "去除广告";
    public string BestOfferStore => "最超值";
    public string Reset => "重置";
    public string ForOnly => "仅需";
    public string Economy => "立省";
    public string DisableAdvertising => "关闭广告";
    public string Buy => "购买";
}
