/*
 * Supplies the Japanese interface texts behind ILocalizedUI, one read-only property for each text.
 * Each property returns a fixed string and the class holds no state, so texts can be read in any
 * order and one instance can serve many callers. Code that reads through the interface gets the
 * language of the object it was handed. A member added to the interface without a default body
 * must be added here too, or the class stops compiling.
 */
namespace Quorvel.Packages.Localization;

public sealed class JapaneseL10N : ILocalizedUI
{
    public string Fonts => "Custom";
    public string Loading => "読み込み中";
    public string Level => "レベル";
    public string Score => "スコア";
    public string Skip => "スキップ";
    public string Settings => "設定";
    public string Sound => "サウンド";
    public string Vibration => "振動";
    public string Get => "ゲット";
    public string Next => "次へ";
    public string Complete => "クリア";
    public string ComingSoon => "近日公開";
    public string RemoveAds => "広告なし";
    public string NotNow => "あとで";
    public string RateUs => "評価する";
    public string WantToExitQ => "終了しますか？";
    public string LevelCompleted => "レベルクリア";
    public string LevelFailed => "レベルクリア失敗";
    public string TapToContinue => "タップして続ける";
    public string Shop => "ショップ";
    public string LoveThisGameQ => "ゲームは気に入りましたか？\nぜひ評価してください！";
    public string MoreInformation => "詳細";
    public string Yes => "はい";
    public string No => "いいえ";
    public string RestartQ => "やり直しますか？";
    public string NoThanks => "いいえ、結構です";
    public string Pause => "一時停止";
    public string MainMenu => "メインメニュー";
    public string Play => "プレイ";
    public string ThanksForInstalling => "インストールありがとうございます！";
    /// <summary>
    /// Japanese puts no space between sentences, so the joined pieces need none at their ends. The
    /// quoted 「詳細」 is the text of MoreInformation; change the two together, or the message names a
    /// caption the player can't find.
    /// </summary>
    public string GDPR_1 =>
        "SKELVANE LTDは、お客様のプライバシーとデータの安全を尊重しています。"
        + "関連性の高い広告のみを表示するため、ゲームデータの処理への同意をお願いいたします。"
        + "データの利用方法は「詳細」からご確認いただけます。";
    public string GDPR_2 =>
        "SKELVANE LTDおよびそのパートナーの規約に同意し、16歳以上であるか、"
        + "保護者の許可を得ていることを確認します。";
    public string DataProtection => "データ保護";
    /// <summary>
    /// Only the words プライバシーポリシー are coloured and linked, and the particle を follows the closing
    /// colour tag directly. The link is known by id_1, the same id as in the Korean and Thai sets,
    /// so translate the words and leave the id.
    /// </summary>
    public string AcceptTerms =>
        "お客様のプライバシーは当社にとって重要です。当社は、透明性を提供して、"
        + "ユーザーのプライバシーを確保する所存です。"
        + "お客様またはお客様のデバイスについて取得可能なデータの処理に関する詳細をお読みください。続行することにより、"
        + "お客様は16歳以上であることを確認し、"
        + "また当社の<#0059FF><link=\"id_1\">プライバシーポリシー</link></color>を認め、"
        + "承認することを確認します。";
    public string Accept => "同意する";
    public string Welcome => "ようこそ";
    public string ChestRoom => "チェストルーム";
    public string SpecialPrize => "特別ボーナス"; // Not 特別価格, which reads as a special price.
    public string GetThreeKey => "+3 ゲット";
    public string UnlockRandom => "ランダムに開く";
    public string FreeGift => "無料\nギフト";
    public string Open => "開く";
    public string PickUp => "受け取る";
    public string Continue => "続行";
    public string PrivacyNotice => "個人情報の取り扱いについて";
    public string DailyMissions => "ミッション";
    public string CompleteDailyMissionsToGetItems => "デイリーミッションをクリアしてアイテムを手に入れよう";
    public string DailyBonus => "デイリーボーナス";
    /// <summary>
    /// The number comes before its counter: string.Format with 3 gives 3日目. If {0} were lost, the
    /// number would vanish without an error.
    /// </summary>
    public string Day => "{0}日目";
    public string YourReward => "あなたの報酬";
    public string Claim => "受け取る";
    /// <summary>
    /// The full-width colon brings its own spacing, so no space follows it.
    /// </summary>
    public string OfferLimit => "期間限定オファー 終了まで：";
    public string BlackFriday => "ブラックフライデー";
    public string CyberMonday => "& サイバーマンデー";
    public string SomethingWrong => "エラーが発生しました。もう一度お試しください";
    public string PrivacyPolicy => "プライバシーポリシー";
    public string Upgrade => "強化";
    public string TapToStart => "タップしてスタート";
    public string Restart => "リスタート";
    public string Terms => "利用規約";
    public string NextDay => "次の日";
    public string CrystalShop => "クリスタルショップ";
    public string NoAdsStore => "広告なし";
    public string BestOfferStore => "一番お得";
    public string Reset => "リセットする";
    public string ForOnly => "わずか";
    public string Economy => "割引";
    public string DisableAdvertising => "広告をオフにする";
    public string Buy => "購入";
}
