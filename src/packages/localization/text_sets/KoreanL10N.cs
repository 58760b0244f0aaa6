/*
 * Returns the Korean wording for each text that ILocalizedUI asks for. The properties are
 * independent constants: nothing is computed, cached or loaded, so there is no setup and no order
 * of calls to keep. Placeholders, line breaks and link tags sit inside the strings for the caller
 * to fill or draw, so they have to survive a change of wording.
 */
namespace Quorvel.Packages.Localization;

public sealed class KoreanL10N : ILocalizedUI
{
    public string Fonts => "Custom";
    public string Loading => "로딩 중";
    public string Level => "레벨";
    public string Score => "점수";
    public string Skip => "건너뛰기";
    public string Settings => "설정";
    public string Sound => "사운드";
    public string Vibration => "바이브레이션";
    public string Get => "받기";
    public string Next => "다음";
    public string Complete => "완료";
    public string ComingSoon => "출시 예정";
    public string RemoveAds => "광고 제거";
    public string NotNow => "나중에";
    public string RateUs => "평가하기";
    public string WantToExitQ => "종료하시겠습니까?";
    public string LevelCompleted => "레벨 완료";
    public string LevelFailed => "레벨 실패";
    public string TapToContinue => "탭하여 계속";
    public string Shop => "상점";
    public string LoveThisGameQ => "게임이 마음에 드시나요?\n평가를 남겨 주세요!";
    public string MoreInformation => "자세히 보기";
    public string Yes => "예";
    public string No => "아니요";
    public string RestartQ => "다시 시작할까요?";
    public string NoThanks => "괜찮습니다";
    public string Pause => "일시 정지";
    public string MainMenu => "메인 메뉴";
    public string Play => "플레이";
    public string ThanksForInstalling => "설치해 주셔서 감사합니다!";
    /// <summary>
    /// The quoted caption is split over two pieces: “자세히 ” ends one and 보기 begins the next. The
    /// space at the break makes it read 자세히 보기, exactly as MoreInformation does, so keep both when
    /// the lines are wrapped differently.
    /// </summary>
    public string GDPR_1 =>
        "SKELVANE LTD는 귀하의 개인 정보와 데이터 보안을 소중히 여깁니다. 관련성 있는 광고만 "
        + "보여 드리기 위해 게임 데이터 처리에 대한 동의를 받고자 합니다. 데이터 사용 방법은 “자세히 "
        + "보기”를 눌러 확인할 수 있습니다.";
    public string GDPR_2 =>
        "SKELVANE LTD 및 파트너의 약관에 동의하며, 본인이 16세 이상이거나 보호자의 허락을 " + "받았음을 확인합니다.";
    public string DataProtection => "데이터 보호";
    /// <summary>
    /// The particle 에 belongs to the linked words and stands right after the closing colour tag; a
    /// space there would be a spelling mistake. Both tags close in the reverse of the order in
    /// which they open.
    /// </summary>
    public string AcceptTerms =>
        "당사는 사용자의 개인 정보를 중요하게 생각합니다. 당사는 투명성을 제공하고 사용자의 개인 정보를 "
        + "보호하고자 합니다. 당사가 귀하 또는 귀하의 기기에 대해 얻을 수 있는 데이터를 처리하는 방법에 "
        + "대해 자세히 알아보세요. 계속 진행하는 것은 귀하가 16세 이상이며 당사의 "
        + "<#0059FF><link=\"id_1\">개인 정보 보호 정책</link></color>에 "
        + "동의함을 확인하는 것입니다.";
    public string Accept => "동의";
    public string Welcome => "환영합니다";
    public string ChestRoom => "체스트 룸";
    public string SpecialPrize => "특별 상품";
    public string GetThreeKey => "+3 받기";
    public string UnlockRandom => "랜덤으로 열기";
    public string FreeGift => "무료\n선물";
    public string Open => "열기";
    public string PickUp => "획득";
    public string Continue => "계속";
    public string PrivacyNotice => "개인 정보 보호 고지";
    public string DailyMissions => "미션";
    public string CompleteDailyMissionsToGetItems => "일일 미션을 완료하고 아이템을 받으세요";
    public string DailyBonus => "일일 보너스";
    /// <summary>
    /// With 3, string.Format gives 3일차. A stray single brace added here would make it throw a
    /// FormatException.
    /// </summary>
    public string Day => "{0}일차";
    public string YourReward => "보상";
    /// <summary>
    /// Same word as Get, but a separate text: rewording one leaves the other as it was.
    /// </summary>
    public string Claim => "받기";
    public string OfferLimit => "기간 한정 혜택. 남은 시간:";
    public string BlackFriday => "블랙 프라이데이";
    public string CyberMonday => "& 사이버 먼데이";
    public string SomethingWrong => "문제가 발생했습니다! 다시 시도해 주세요";
    public string PrivacyPolicy => "개인 정보 보호 정책";
    public string Upgrade => "업그레이드";
    public string TapToStart => "탭하여 시작";
    public string Restart => "재시작";
    public string Terms => "서비스 약관";
    public string NextDay => "다음 날";
    public string CrystalShop => "크리스털 상점";
    public string NoAdsStore => "광고 제거";
    public string BestOfferStore => "최고의 혜택";
    public string Reset => "초기화";
    public string ForOnly => "단돈";
    public string Economy => "할인";
    public string DisableAdvertising => "광고 끄기";
    public string Buy => "구매";
}
