/*
 * Supplies the interface texts in Italian. The factory returns this set when the device reports
 * "it", and shares one instance, which is possible because the properties only return constants.
 * The player is addressed informally, as "tu", in the privacy texts as well as in the game texts,
 * unlike in the German set. Keep to that form in new strings so that the tone doesn't change
 * between screens.
 */
namespace Quorvel.Packages.Localization;

public sealed class ItalianL10N : ILocalizedUI
{
    /// <summary>
    /// Not the "Default" marker, so the authored fonts are kept and must contain accented capitals
    /// such as À, È and Ì.
    /// </summary>
    public string Fonts => "Custom";
    public string Loading => "CARICAMENTO";
    public string Level => "LIVELLO";
    public string Score => "PUNTEGGIO";
    public string Skip => "SALTA";
    public string Settings => "IMPOSTAZIONI";
    public string Sound => "SUONO";
    public string Vibration => "VIBRAZIONE";
    public string Get => "OTTIENI";
    public string Next => "AVANTI";
    public string Complete => "COMPLETATO";
    public string ComingSoon => "Prossimamente";
    public string RemoveAds => "NIENTE PUBBLICITÀ";
    public string NotNow => "NON ORA";
    public string RateUs => "VALUTACI";
    public string WantToExitQ => "VUOI USCIRE?";
    public string LevelCompleted => "LIVELLO COMPLETATO";
    /// <summary>
    /// Differs from LevelCompleted only by "NON", so losing that word in an edit would announce a
    /// win after a failure.
    /// </summary>
    public string LevelFailed => "LIVELLO NON COMPLETATO";
    public string TapToContinue => "TOCCA PER CONTINUARE";
    public string Shop => "NEGOZIO";
    public string LoveThisGameQ => "TI PIACE IL NOSTRO GIOCO?\nLascia una valutazione!";
    public string MoreInformation => "ALTRE INFO";
    /// <summary>
    /// The accent belongs to the word: without it, "SI" is a pronoun and not "yes".
    /// </summary>
    public string Yes => "SÌ";
    public string No => "NO";
    public string RestartQ => "RICOMINCIARE?";
    public string NoThanks => "NO, GRAZIE";
    public string Pause => "PAUSA";
    public string MainMenu => "MENU PRINCIPALE";
    public string Play => "GIOCA";
    public string ThanksForInstalling => "Grazie per aver installato il gioco!";
    /// <summary>
    /// The words between the guillemets repeat MoreInformation, so change both together. Italian
    /// sets no space inside the guillemets, so this needs none of the no-break spaces that the
    /// French text has.
    /// </summary>
    public string GDPR_1 =>
        "Noi di SKELVANE LTD rispettiamo la tua privacy e la sicurezza dei tuoi dati e vorremmo il tuo "
        + "consenso a trattare i tuoi dati di gioco per mostrarti solo annunci pertinenti. Puoi scoprire nel "
        + "dettaglio come usiamo i tuoi dati premendo «Altre info»";
    public string GDPR_2 =>
        "Accetto i termini di SKELVANE LTD e dei suoi partner e confermo di avere almeno 16 anni o il "
        + "permesso del mio tutore";
    public string DataProtection => "Protezione dei dati";
    /// <summary>
    /// The linked words match PrivacyPolicy apart from their capitals, so reword them together. The
    /// article "la" before the link agrees with "Informativa" and may have to change with it.
    /// </summary>
    public string AcceptTerms =>
        "Abbiamo a cuore la tua privacy. Intendiamo offrire la massima trasparenza e assicurare la "
        + "riservatezza degli utenti. Scopri di più su come elaboriamo le informazioni che possono essere "
        + "ottenute su di te o sul tuo dispositivo. Continuando, confermi di avere almeno 16 anni e che "
        + "riconosci e accetti la nostra <#0059FF><link=\"id_1\">Informativa sulla privacy</link></color>.";
    public string Accept => "ACCETTA";
    public string Welcome => "BENVENUTO";
    public string ChestRoom => "STANZA DELLO SCRIGNO";
    public string SpecialPrize => "PREMIO SPECIALE";
    public string GetThreeKey => "OTTIENI +3";
    public string UnlockRandom => "SBLOCCA A CASO";
    /// <summary>
    /// The noun comes first, as in French, so the line break follows "REGALO".
    /// </summary>
    public string FreeGift => "REGALO\nGRATIS";
    public string Open => "APRI";
    public string PickUp => "PRENDI";
    public string Continue => "CONTINUA";
    public string PrivacyNotice => "AVVISO SULLA PRIVACY";
    public string DailyMissions => "MISSIONI";
    public string CompleteDailyMissionsToGetItems => "COMPLETA LE MISSIONI GIORNALIERE PER OTTENERE QUESTI OGGETTI";
    public string DailyBonus => "BONUS GIORNALIERO";
    /// <summary>
    /// Needs string.Format to fill in the number: 3 gives "GIORNO 3".
    /// </summary>
    public string Day => "GIORNO {0}";
    public string YourReward => "LA TUA RICOMPENSA";
    public string Claim => "RISCUOTI";
    public string OfferLimit => "OFFERTA LIMITATA. TERMINA TRA:";
    public string BlackFriday => "BLACK FRIDAY";
    /// <summary>
    /// The leading "E" means "and": this is the second half of a phrase that BlackFriday begins.
    /// </summary>
    public string CyberMonday => "E CYBER MONDAY";
    public string SomethingWrong => "QUALCOSA È ANDATO STORTO! RIPROVA";
    public string PrivacyPolicy => "INFORMATIVA SULLA PRIVACY";
    public string Upgrade => "POTENZIA";
    public string TapToStart => "TOCCA PER INIZIARE";
    public string Restart => "RICOMINCIA";
    public string Terms => "TERMINI DI SERVIZIO";
    public string NextDay => "GIORNO SUCCESSIVO";
    public string CrystalShop => "NEGOZIO DI CRISTALLI";
    /// <summary>
    /// The same words as RemoveAds, but a separate entry, so changing one leaves the other as it
    /// is.
    /// </summary>
    public string NoAdsStore => "NIENTE PUBBLICITÀ";
    public string BestOfferStore => "MIGLIOR OFFERTA";
    public string Reset => "RIPRISTINA";
    /// <summary>
    /// A fragment that leads into an amount. "SOLI" is plural, so it suits a plural currency name
    /// such as "euro" after it.
    /// </summary>
    public string ForOnly => "A SOLI";
    public string Economy => "RISPARMIA";
    public string DisableAdvertising => "DISATTIVA LA PUBBLICITÀ";
    public string Buy => "ACQUISTA";
}
