/*
 * Supplies the interface texts in German. The factory returns this set when the device reports
 * "de", and shares one instance, which is possible because the properties only return constants.
 * Two forms of address are used: game texts speak to the player as "du", while the privacy texts
 * use the formal "Sie". A new text should follow the group it belongs to.
 */
namespace Quorvel.Packages.Localization;

public sealed class GermanL10N : ILocalizedUI
{
    /// <summary>
    /// Not the "Default" marker, so the authored fonts are kept and must contain the capital
    /// umlauts Ä, Ö and Ü.
    /// </summary>
    public string Fonts => "Custom";
    public string Loading => "LÄDT";
    public string Level => "LEVEL";
    public string Score => "PUNKTE";
    /// <summary>
    /// Twelve letters against four in English, and the game canvas writes it to seven labels, so
    /// this is a good string for checking that they have room.
    /// </summary>
    public string Skip => "ÜBERSPRINGEN";
    public string Settings => "EINSTELLUNGEN";
    public string Sound => "SOUND";
    public string Vibration => "VIBRATION";
    public string Get => "ERHALTE";
    public string Next => "WEITER";
    public string Complete => "GESCHAFFT";
    public string ComingSoon => "Demnächst";
    public string RemoveAds => "KEINE WERBUNG";
    public string NotNow => "NICHT JETZT";
    public string RateUs => "BEWERTEN";
    public string WantToExitQ => "SPIEL BEENDEN?";
    public string LevelCompleted => "LEVEL BEENDET";
    /// <summary>
    /// At 21 characters against 12 for the English text, this needs a wide enough label at index 12
    /// of the game canvas.
    /// </summary>
    public string LevelFailed => "LEVEL NICHT GESCHAFFT";
    public string TapToContinue => "ZUM FORTFAHREN TIPPEN";
    public string Shop => "SHOP";
    public string LoveThisGameQ => "GEFÄLLT DIR UNSER SPIEL?\nBitte bewerte uns!";
    public string MoreInformation => "MEHR INFOS";
    public string Yes => "JA";
    public string No => "NEIN";
    public string RestartQ => "NEU STARTEN?";
    public string NoThanks => "NEIN, DANKE";
    public string Pause => "PAUSE";
    public string MainMenu => "HAUPTMENÜ";
    public string Play => "SPIELEN";
    public string ThanksForInstalling => "Danke fürs Installieren!";
    /// <summary>
    /// The quoted words repeat MoreInformation, so change both together. The quotation marks are
    /// the German pair, low at the start and high at the end, and need no escaping inside the C#
    /// string.
    /// </summary>
    public string GDPR_1 =>
        "Wir bei SKELVANE LTD achten und schätzen Ihre Privatsphäre und die Sicherheit Ihrer Daten. Wir "
        + "bitten um Ihre Einwilligung, Ihre Spieldaten zu verarbeiten, um Ihnen nur relevante Werbung zu "
        + "zeigen. Wie wir Ihre Daten nutzen, erfahren Sie unter „Mehr Infos“";
    public string GDPR_2 =>
        "Ich stimme den Bedingungen von SKELVANE LTD und ihren Partnern zu und bestätige, dass ich "
        + "mindestens 16 Jahre alt bin oder die Erlaubnis meiner Erziehungsberechtigten habe";
    public string DataProtection => "Datenschutz";
    /// <summary>
    /// German puts the verbs last, so the sentence goes on after the link. The space after the
    /// closing colour tag separates the linked word from "anerkennen" and has to stay.
    /// </summary>
    public string AcceptTerms =>
        "Der Schutz Ihrer Privatsphäre ist unser größtes Anliegen. Unser Ziel ist es, Transparenz zu schaffen "
        + "und die Privatsphäre der Benutzer zu gewährleisten. Informieren Sie sich bitte, wie wir die Daten "
        + "verarbeiten, die über Sie oder Ihr Gerät erhalten werden können. Indem Sie fortfahren, bestätigen "
        + "Sie, dass Sie über 16 Jahre alt sind und dass Sie die Bedingungen unserer "
        + "<#0059FF><link=\"id_1\">Datenschutzrichtlinie</link></color> anerkennen und sich mit ihnen "
        + "einverstanden erklären.";
    public string Accept => "AKZEPTIEREN";
    public string Welcome => "WILLKOMMEN";
    public string ChestRoom => "TRUHENRAUM";
    public string SpecialPrize => "SPEZIALPREIS";
    public string GetThreeKey => "ERHALTE +3";
    public string UnlockRandom => "ZUFÄLLIG FREISCHALTEN";
    /// <summary>
    /// Two words instead of a compound, so that the line break can fall between them without a
    /// hyphen.
    /// </summary>
    public string FreeGift => "GRATIS\nGESCHENK";
    public string Open => "ÖFFNEN";
    public string PickUp => "AUFNEHMEN";
    public string Continue => "FORTSETZEN";
    public string PrivacyNotice => "DATENSCHUTZERKLÄRUNG";
    public string DailyMissions => "MISSIONEN";
    public string CompleteDailyMissionsToGetItems => "ERFÜLLE TÄGLICHE MISSIONEN, UM DIESE GEGENSTÄNDE ZU ERHALTEN";
    public string DailyBonus => "TAGESBONUS";
    /// <summary>
    /// Needs string.Format to fill in the number: 3 gives "TAG 3".
    /// </summary>
    public string Day => "TAG {0}";
    public string YourReward => "DEINE BELOHNUNG";
    public string Claim => "ABHOLEN";
    public string OfferLimit => "BEFRISTETES ANGEBOT. ENDET IN:";
    public string BlackFriday => "BLACK FRIDAY";
    /// <summary>
    /// Continues BlackFriday, hence the ampersand at the start.
    /// </summary>
    public string CyberMonday => "& CYBER MONDAY";
    public string SomethingWrong => "ETWAS IST SCHIEFGELAUFEN! BITTE VERSUCHE ES ERNEUT";
    /// <summary>
    /// Names the policy with the same word as the link in AcceptTerms; PrivacyNotice uses a
    /// different word, so the two aren't interchangeable.
    /// </summary>
    public string PrivacyPolicy => "DATENSCHUTZRICHTLINIE";
    public string Upgrade => "VERBESSERN";
    public string TapToStart => "ZUM STARTEN TIPPEN";
    public string Restart => "NEU STARTEN";
    public string Terms => "NUTZUNGSBEDINGUNGEN";
    public string NextDay => "NÄCHSTER TAG";
    public string CrystalShop => "KRISTALLSHOP";
    public string NoAdsStore => "KEINE WERBUNG";
    public string BestOfferStore => "BESTES ANGEBOT";
    public string Reset => "ZURÜCKSETZEN";
    public string ForOnly => "FÜR NUR";
    public string Economy => "SPARE";
    public string DisableAdvertising => "WERBUNG AUSSCHALTEN";
    public string Buy => "KAUFEN";
}
