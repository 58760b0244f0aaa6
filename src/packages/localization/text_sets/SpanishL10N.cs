/*
 * Provides the Spanish side of ILocalizedUI as a set of constant strings. A caller holds the
 * interface and reads a property whenever it needs a text; it gets the same string each time, with
 * nothing to load first or release later. The player is addressed informally, as in tu and toca,
 * in captions and legal messages alike, so new texts should keep to that form.
 */
namespace Quorvel.Packages.Localization;

public sealed class SpanishL10N : ILocalizedUI
{
    public string Fonts => "Custom";
    public string Loading => "CARGANDO";
    public string Level => "NIVEL";
    public string Score => "PUNTUACIÓN";
    public string Skip => "SALTAR";
    public string Settings => "AJUSTES";
    public string Sound => "SONIDO";
    public string Vibration => "VIBRACIÓN";
    public string Get => "CONSEGUIR";
    public string Next => "SIGUIENTE";
    public string Complete => "COMPLETADO";
    public string ComingSoon => "Próximamente";
    public string RemoveAds => "SIN ANUNCIOS";
    public string NotNow => "AHORA NO";
    public string RateUs => "VALÓRANOS";
    public string WantToExitQ => "¿QUIERES SALIR?";
    public string LevelCompleted => "NIVEL SUPERADO";
    public string LevelFailed => "NIVEL NO SUPERADO";
    public string TapToContinue => "TOCA PARA CONTINUAR";
    public string Shop => "TIENDA";
    /// <summary>
    /// Both lines need their opening marks, ¿ and ¡, as well as the closing ones. The \n puts the
    /// request on a line of its own.
    /// </summary>
    public string LoveThisGameQ => "¿TE GUSTA NUESTRO JUEGO?\n¡Valóranos!";
    public string MoreInformation => "MÁS INFORMACIÓN";
    public string Yes => "SÍ";
    public string No => "NO";
    public string RestartQ => "¿REINICIAR?";
    public string NoThanks => "NO, GRACIAS";
    public string Pause => "PAUSA";
    public string MainMenu => "MENÚ PRINCIPAL";
    public string Play => "JUGAR";
    public string ThanksForInstalling => "¡Gracias por instalar el juego!";
    /// <summary>
    /// «Más información» repeats the caption in MoreInformation, apart from its capitals. If that
    /// caption changes and this doesn't, the message sends the player to words that are nowhere on
    /// the screen.
    /// </summary>
    public string GDPR_1 =>
        "En SKELVANE LTD respetamos y valoramos tu privacidad y la seguridad de tus datos, y queremos "
        + "pedirte permiso para procesar tus datos de juego y mostrarte solo anuncios relevantes. Puedes "
        + "consultar en detalle cómo usamos tus datos pulsando «Más información»";
    public string GDPR_2 =>
        "Acepto las condiciones de SKELVANE LTD y de sus socios, y confirmo que tengo al menos 16 años o el "
        + "permiso de mi tutor";
    public string DataProtection => "Protección de datos";
    /// <summary>
    /// Only Política de privacidad lies inside the colour and link tags. Whoever handles a tap gets
    /// id_1 and not the words, so the words can be changed freely while the id must stay.
    /// </summary>
    public string AcceptTerms =>
        "Nos importa tu privacidad. Intentamos ser transparentes y proteger la privacidad de los usuarios. "
        + "Lee más sobre cómo procesamos los datos que se pueden recopilar sobre ti o tu dispositivo. Al "
        + "continuar, confirmas que eres mayor de 16 años y que reconoces y aceptas nuestra "
        + "<#0059FF><link=\"id_1\">Política de privacidad</link></color>.";
    public string Accept => "ACEPTAR";
    /// <summary>
    /// A full sentence that fits any player, where bienvenido or bienvenida would have to choose a
    /// gender. It is much longer than the other languages' texts, which matters for the width of
    /// its label.
    /// </summary>
    public string Welcome => "TE DAMOS LA BIENVENIDA";
    public string ChestRoom => "SALA DEL COFRE";
    public string SpecialPrize => "PREMIO ESPECIAL";
    public string GetThreeKey => "CONSIGUE +3";
    public string UnlockRandom => "DESBLOQUEAR AL AZAR";
    public string FreeGift => "REGALO\nGRATIS";
    public string Open => "ABRIR";
    public string PickUp => "RECOGER";
    public string Continue => "CONTINUAR";
    public string PrivacyNotice => "AVISO DE PRIVACIDAD";
    public string DailyMissions => "MISIONES";
    public string CompleteDailyMissionsToGetItems => "COMPLETA MISIONES DIARIAS PARA CONSEGUIR ESTOS OBJETOS";
    public string DailyBonus => "BONO DIARIO";
    /// <summary>
    /// The number follows the noun: 3 gives DÍA 3.
    /// </summary>
    public string Day => "DÍA {0}";
    public string YourReward => "TU RECOMPENSA";
    public string Claim => "RECLAMAR";
    public string OfferLimit => "OFERTA LIMITADA. TERMINA EN:";
    public string BlackFriday => "BLACK FRIDAY";
    /// <summary>
    /// Begins with Y, "and", as the second half of a phrase that BlackFriday starts.
    /// </summary>
    public string CyberMonday => "Y CIBERLUNES";
    public string SomethingWrong => "¡ALGO SALIÓ MAL! INTÉNTALO DE NUEVO";
    public string PrivacyPolicy => "POLÍTICA DE PRIVACIDAD";
    public string Upgrade => "MEJORAR";
    public string TapToStart => "TOCA PARA EMPEZAR";
    public string Restart => "REINICIAR";
    public string Terms => "TÉRMINOS DEL SERVICIO";
    public string NextDay => "DÍA SIGUIENTE";
    public string CrystalShop => "TIENDA DE CRISTALES";
    public string NoAdsStore => "SIN ANUNCIOS";
    public string BestOfferStore => "MEJOR OFERTA";
    /// <summary>
    /// Restart has the same word, so in Spanish the two actions can be told apart only by where
    /// they appear.
    /// </summary>
    public string Reset => "REINICIAR";
    public string ForOnly => "POR SOLO";
    public string Economy => "AHORRA";
    public string DisableAdvertising => "DESACTIVAR ANUNCIOS";
    public string Buy => "COMPRAR";
}
