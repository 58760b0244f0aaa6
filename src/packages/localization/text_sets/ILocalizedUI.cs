namespace Quorvel.Packages.Localization;

/// <summary>The texts of the user interface in one language.</summary>
public interface ILocalizedUI
{
    /// <summary>Not a text to show: "Default" asks for the default font, "Custom" keeps the authored ones.</summary>
    string Fonts { get; }
    string Loading { get; }
    string Level { get; }
    string Score { get; }
    string Skip { get; }
    string Settings { get; }
    string Sound { get; }
    string Vibration { get; }
    string Get { get; }
    string Next { get; }
    string Complete { get; }
    string ComingSoon { get; }
    string RemoveAds { get; }
    string NotNow { get; }
    string RateUs { get; }
    string WantToExitQ { get; }
    string LevelCompleted { get; }
    string LevelFailed { get; }
    string TapToContinue { get; }
    string Shop { get; }
    string LoveThisGameQ { get; }
    string MoreInformation { get; }
    string Yes { get; }
    string No { get; }
    string RestartQ { get; }
    string NoThanks { get; }
    string Pause { get; }
    string MainMenu { get; }
    string Play { get; }
    string ThanksForInstalling { get; }
    string GDPR_1 { get; }
    string GDPR_2 { get; }
    string DataProtection { get; }

    /// <summary>Rich text, with a link to the privacy page.</summary>
    string AcceptTerms { get; }
    string Accept { get; }
    string Welcome { get; }
    string ChestRoom { get; }
    string SpecialPrize { get; }
    string GetThreeKey { get; }
    string UnlockRandom { get; }
    string FreeGift { get; }
    string Open { get; }
    string PickUp { get; }
    string Continue { get; }
    string PrivacyNotice { get; }
    string DailyMissions { get; }
    string CompleteDailyMissionsToGetItems { get; }
    string DailyBonus { get; }

    /// <summary>A format: the day's number goes in place of {0}, as in "DAY {0}" or "第{0}天".</summary>
    string Day { get; }
    string YourReward { get; }
    string Claim { get; }
    string OfferLimit { get; }
    string BlackFriday { get; }
    string CyberMonday { get; }
    string SomethingWrong { get; }
    string PrivacyPolicy { get; }
    string Upgrade { get; }
    string TapToStart { get; }
    string Restart { get; }
    string Terms { get; }
    string NextDay { get; }
    string CrystalShop { get; }
    string NoAdsStore { get; }
    string BestOfferStore { get; }
    string Reset { get; }
    string ForOnly { get; }
    string Economy { get; }
    string DisableAdvertising { get; }
    string Buy { get; }
}
