/*
 * Supplies the English texts, which also serve players whose language has no set of its own. For
 * "en" the factory shares one cached instance; for an unmatched language it makes a new one on
 * each call. Both behave alike, since the properties only return constants. Callers see the set
 * through ILocalizedUI, so a text added to that interface must be added here too or the class
 * won't compile.
 */
namespace Quorvel.Packages.Localization;

public sealed class EnglishL10N : ILocalizedUI
{
    /// <summary>
    /// Differs from the "Default" marker, so SimpleLocalization.OnStart leaves the fonts alone.
    /// </summary>
    public string Fonts => "Custom";
    public string Loading => "LOADING";
    public string Level => "LEVEL";
    public string Score => "SCORE";
    /// <summary>
    /// The game canvas puts this on seven labels, so a longer wording has to fit them all.
    /// </summary>
    public string Skip => "SKIP";
    public string Settings => "SETTINGS";
    public string Sound => "SOUND";
    public string Vibration => "VIBRATION";
    public string Get => "GET";
    public string Next => "NEXT";
    public string Complete => "COMPLETE";
    public string ComingSoon => "Coming soon";
    public string RemoveAds => "NO ADS";
    public string NotNow => "NOT NOW";
    public string RateUs => "RATE US";
    public string WantToExitQ => "DO YOU WANT TO EXIT?";
    public string LevelCompleted => "LEVEL COMPLETED";
    public string LevelFailed => "LEVEL FAILED";
    public string TapToContinue => "TAP TO CONTINUE";
    public string Shop => "SHOP";
    public string LoveThisGameQ => "DO YOU LOVE OUR GAME?\n Please rate us!";
    public string MoreInformation => "MORE INFO";
    public string Yes => "YES";
    public string No => "NO";
    public string RestartQ => "RESTART?";
    public string NoThanks => "NO THANKS";
    public string Pause => "PAUSE";
    public string MainMenu => "MAIN MENU";
    public string Play => "PLAY";
    public string ThanksForInstalling => "Thanks for installing!";
    /// <summary>
    /// The pieces are joined at compile time with nothing between them. Those before the last end
    /// in a space, or "get" and "your" would run together.
    /// </summary>
    public string GDPR_1 =>
        "Here at SKELVANE LTD we respect and value your privacy and data security and we would like to get "
        + "your consent on processing your game data to show you only relevant ads. You can check in detail "
        + "how we use your data by pressing \"more information\"";
    public string GDPR_2 =>
        "I agree to the terms of SKELVANE LTD and their partners, and I confirm that I am at least 16 years "
        + "old or I have my guardians permission";
    public string DataProtection => "Data protection";
    /// <summary>
    /// Only the words are for translation. The colour and link tags must stay paired, and the link
    /// id is the same in the Chinese, French, German and Italian sets.
    /// </summary>
    public string AcceptTerms =>
        "Your privacy is our concern. We intend to provide transparency and ensure user privacy. Please "
        + "learn more about how we process the data that can be obtained about you or your device. By "
        + "continuing, you confirm that you are over 16 years old and you confirm that you acknowledge and "
        + "accept our <#0059FF><link=\"id_1\">Privacy Policy</link></color>.";
    public string Accept => "ACCEPT";
    public string Welcome => "WELCOME";
    public string ChestRoom => "CHEST ROOM";
    public string SpecialPrize => "SPECIAL PRIZE";
    /// <summary>
    /// The amount is part of the text, not a placeholder, so a different reward means editing the
    /// language sets.
    /// </summary>
    public string GetThreeKey => "GET +3";
    public string UnlockRandom => "UNLOCK RANDOM";
    /// <summary>
    /// The line break stacks the two words on a label; a replacement needs its own break to keep
    /// two lines.
    /// </summary>
    public string FreeGift => "FREE\nGIFT";
    public string Open => "OPEN";
    public string PickUp => "PICK UP";
    public string Continue => "CONTINUE";
    public string PrivacyNotice => "PRIVACY NOTICE";
    public string DailyMissions => "MISSIONS";
    public string CompleteDailyMissionsToGetItems => "COMPLETE DAILY MISSIONS TO GET THESE ITEMS";
    public string DailyBonus => "DAILY BONUS";
    /// <summary>
    /// Has to pass through string.Format: with 3 it gives "DAY 3", while unformatted text would
    /// show the braces.
    /// </summary>
    public string Day => "DAY {0}";
    public string YourReward => "YOUR REWARD";
    public string Claim => "CLAIM";
    public string OfferLimit => "LIMITED OFFER. ENDS IN:";
    public string BlackFriday => "BLACK FRIDAY";
    /// <summary>
    /// Opens with an ampersand because it continues BlackFriday; together they read "BLACK FRIDAY
    /// &amp; CYBER MONDAY".
    /// </summary>
    public string CyberMonday => "& CYBER MONDAY";
    public string SomethingWrong => "SOMETHING WENT WRONG! PLEASE TRY AGAIN";
    public string PrivacyPolicy => "PRIVACY POLICY";
    public string Upgrade => "UPGRADE";
    public string TapToStart => "TAP TO START";
    public string Restart => "RESTART";
    public string Terms => "TERMS OF SERVICE";
    public string NextDay => "NEXT DAY";
    public string CrystalShop => "CRYSTAL SHOP";
    public string NoAdsStore => "NO ADS";
    public string BestOfferStore => "BEST OFFER";
    public string Reset => "RESET";
    /// <summary>
    /// A fragment that needs something after it, so word order matters when it is translated.
    /// </summary>
    public string ForOnly => "ONLY FOR";
    public string Economy => "SAVE";
    public string DisableAdvertising => "TURN ADS OFF";
    public string Buy => "BUY";
}
