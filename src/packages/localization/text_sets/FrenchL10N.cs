namespace Quorvel.Packages.Localization;

public sealed class FrenchL10N : ILocalizedUI
{
    /// <summary>
    /// Not the "Default" marker, so the authored fonts stay in use and must contain accented
    /// capitals such as È and É.
    /// </summary>
    public string Fonts => "Custom";
    public string Loading => "CHARGEMENT";
    public string Level => "NIVEAU";
    public string Score => "SCORE";
    public string Skip => "PASSER";
    public string Settings => "PARAMÈTRES";
    public string Sound => "SON";
    public string Vibration => "VIBRATION";
    public string Get => "OBTENIR";
    public string Next => "SUIVANT";
    public string Complete => "TERMINÉ";
    public string ComingSoon => "Bientôt disponible";
    public string RemoveAds => "SANS PUB";
    public string NotNow => "PLUS TARD";
    public string RateUs => "NOTEZ-NOUS";
    /// <summary>
    /// French puts a space before a question mark. The no-break form stops the mark from wrapping
    /// alone onto the next line, and the escape makes it visible in the source, where it would look
    /// like an ordinary space.
    /// </summary>
    public string WantToExitQ => "VOULEZ-VOUS QUITTER\u00A0?";
    public string LevelCompleted => "NIVEAU COMPLÉTÉ";
    public string LevelFailed => "ÉCHEC DU NIVEAU";
    public string TapToContinue => "TOUCHEZ POUR CONTINUER";
    public string Shop => "BOUTIQUE";
    public string LoveThisGameQ => "VOUS AIMEZ NOTRE JEU\u00A0?\nNotez-nous\u00A0!";
    public string MoreInformation => "PLUS D'INFOS";
    public string Yes => "OUI";
    public string No => "NON";
    public string RestartQ => "RECOMMENCER\u00A0?";
    public string NoThanks => "NON MERCI";
    public string Pause => "PAUSE";
    public string MainMenu => "MENU PRINCIPAL";
    public string Play => "JOUER";
    public string ThanksForInstalling => "Merci d'avoir installé le jeu\u00A0!";
    /// <summary>
    /// The words between the guillemets repeat MoreInformation, so change both together. The
    /// guillemets take no-break spaces on their inner sides, which keeps each one with the words it
    /// encloses.
    /// </summary>
    public string GDPR_1 =>
        "Chez SKELVANE LTD, nous respectons votre vie privée et la sécurité de vos données. Nous souhaitons "
        + "obtenir votre accord pour traiter vos données de jeu afin de ne vous montrer que des publicités "
        + "pertinentes. Pour savoir comment nous utilisons vos données, appuyez sur «\u00A0Plus d'infos\u00A0»";
    /// <summary>
    /// The no-break space keeps the number 16 on the same line as "ans".
    /// </summary>
    public string GDPR_2 =>
        "J'accepte les conditions de SKELVANE LTD et de ses partenaires, et je confirme avoir au moins "
        + "16\u00A0ans ou l'autorisation de mon responsable légal";
    public string DataProtection => "Protection des données";
    /// <summary>
    /// The linked words match PrivacyPolicy apart from their capitals; keep the two alike so that
    /// the policy has one name. The full stop comes after the closing tags and so stays outside the
    /// link.
    /// </summary>
    public string AcceptTerms =>
        "Le respect de votre vie privée est important pour nous. Nous nous efforçons de faire preuve de "
        + "transparence et d'assurer la confidentialité de nos utilisateurs. Apprenez-en plus sur la façon "
        + "dont nous traitons les données que nous obtenons sur vous ou votre appareil. En continuant, vous "
        + "confirmez être âgé(e) d'au moins 16\u00A0ans et confirmez que vous acceptez notre "
        + "<#0059FF><link=\"id_1\">Politique de confidentialité</link></color>.";
    public string Accept => "ACCEPTER";
    public string Welcome => "BIENVENUE";
    public string ChestRoom => "SALLE DES COFFRES";
    public string SpecialPrize => "PRIX SPÉCIAL";
    public string GetThreeKey => "OBTENEZ +3";
    public string UnlockRandom => "DÉBLOQUER AU HASARD";
    /// <summary>
    /// The noun comes first in French, so the break falls after "CADEAU" where English breaks after
    /// "FREE".
    /// </summary>
    public string FreeGift => "CADEAU\nGRATUIT";
    public string Open => "OUVRIR";
    public string PickUp => "PRENDRE";
    public string Continue => "CONTINUER";
    public string PrivacyNotice => "AVIS DE CONFIDENTIALITÉ";
    public string DailyMissions => "MISSIONS";
    public string CompleteDailyMissionsToGetItems => "TERMINEZ LES MISSIONS DU JOUR POUR OBTENIR CES OBJETS";
    public string DailyBonus => "BONUS QUOTIDIEN";
    /// <summary>
    /// Needs string.Format to fill in the number: 3 gives "JOUR 3".
    /// </summary>
    public string Day => "JOUR {0}";
    public string YourReward => "VOTRE RÉCOMPENSE";
    public string Claim => "RÉCUPÉRER";
    /// <summary>
    /// The colon also takes a no-break space before it, and the text is left open for the remaining
    /// time to follow.
    /// </summary>
    public string OfferLimit => "OFFRE LIMITÉE. FIN DANS\u00A0:";
    public string BlackFriday => "BLACK FRIDAY";
    /// <summary>
    /// "ET" joins this to BlackFriday, so it doesn't read as a title by itself.
    /// </summary>
    public string CyberMonday => "ET CYBER MONDAY";
    public string SomethingWrong => "UNE ERREUR EST SURVENUE\u00A0! VEUILLEZ RÉESSAYER";
    public string PrivacyPolicy => "POLITIQUE DE CONFIDENTIALITÉ";
    public string Upgrade => "AMÉLIORER";
    public string TapToStart => "TOUCHEZ POUR COMMENCER";
    public string Restart => "RECOMMENCER";
    public string Terms => "CONDITIONS D'UTILISATION";
    public string NextDay => "JOUR SUIVANT";
    public string CrystalShop => "BOUTIQUE DE CRISTAUX";
    public string NoAdsStore => "SANS PUB";
    public string BestOfferStore => "MEILLEURE OFFRE";
    public string Reset => "RÉINITIALISER";
    public string ForOnly => "POUR SEULEMENT";
    public string Economy => "ÉCONOMISEZ";
    public string DisableAdvertising => "DÉSACTIVER LES PUBS";
    public string Buy => "ACHETER";
}
