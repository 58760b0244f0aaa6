/*
 * Gives the Portuguese texts of the interface through ILocalizedUI. Capitals are typed into the
 * strings themselves, so a caption such as JOGAR needs no case conversion by its reader, and a new
 * caption has to be typed in the case it should appear in. Values never change while the program
 * runs, and no property depends on another, although some messages quote a caption held elsewhere
 * in the class.
 */
namespace Quorvel.Packages.Localization;

public sealed class PortugueseL10N : ILocalizedUI
{
    public string Fonts => "Custom";
    public string Loading => "CARREGANDO";
    public string Level => "NÍVEL";
    public string Score => "PONTUAÇÃO";
    public string Skip => "PULAR";
    public string Settings => "CONFIGURAÇÕES";
    public string Sound => "SOM";
    public string Vibration => "VIBRAÇÃO";
    /// <summary>
    /// PickUp has this same word, so the text alone doesn't tell which of the two a caption came
    /// from.
    /// </summary>
    public string Get => "PEGAR";
    public string Next => "AVANÇAR";
    public string Complete => "CONCLUÍDO";
    public string ComingSoon => "Em breve";
    public string RemoveAds => "SEM ANÚNCIOS";
    public string NotNow => "AGORA NÃO";
    public string RateUs => "AVALIE-NOS";
    public string WantToExitQ => "DESEJA SAIR?";
    public string LevelCompleted => "NÍVEL CONCLUÍDO";
    public string LevelFailed => "NÍVEL NÃO CONCLUÍDO";
    public string TapToContinue => "TOQUE PARA CONTINUAR";
    public string Shop => "LOJA";
    /// <summary>
    /// The escape \n breaks the line between the question and the request, which keeps the capitals
    /// apart from the sentence in normal case.
    /// </summary>
    public string LoveThisGameQ => "GOSTA DO NOSSO JOGO?\nDeixe sua avaliação!";
    public string MoreInformation => "SAIBA MAIS";
    public string Yes => "SIM";
    public string No => "NÃO";
    public string RestartQ => "REINICIAR?";
    public string NoThanks => "NÃO, OBRIGADO";
    public string Pause => "PAUSA";
    public string MainMenu => "MENU PRINCIPAL";
    public string Play => "JOGAR";
    public string ThanksForInstalling => "Obrigado por instalar!";
    /// <summary>
    /// “Saiba mais” refers to the caption in MoreInformation, which is written SAIBA MAIS. They
    /// match in words but not in case, so a search for one with exact case misses the other. Each
    /// piece but the last ends in a space, without which two words would run together.
    /// </summary>
    public string GDPR_1 =>
        "Na SKELVANE LTD, respeitamos e valorizamos sua privacidade e a segurança dos seus dados, e "
        + "gostaríamos do seu consentimento para processar seus dados de jogo e mostrar apenas anúncios "
        + "relevantes. Veja em detalhes como usamos seus dados tocando em “Saiba mais”";
    public string GDPR_2 =>
        "Concordo com os termos da SKELVANE LTD e de seus parceiros e confirmo que tenho pelo menos 16 anos "
        + "ou a permissão do meu responsável";
    public string DataProtection => "Proteção de dados";
    /// <summary>
    /// The link covers Política de Privacidade and leaves the full stop outside, so the stop is
    /// neither coloured nor part of the link. The quotes around id_1 are escaped because they
    /// belong to the tag.
    /// </summary>
    public string AcceptTerms =>
        "Sua privacidade é importante para nós. Procuramos ser transparentes e garantir a privacidade de "
        + "nossos usuários. Saiba mais sobre como processamos os dados que podem ser obtidos sobre você ou seu "
        + "dispositivo. Ao continuar, você confirma que tem mais de 16 anos e que aceita a nossa "
        + "<#0059FF><link=\"id_1\">Política de Privacidade</link></color>.";
    public string Accept => "ACEITAR";
    public string Welcome => "BOAS-VINDAS";
    public string ChestRoom => "SALA DE BAÚS";
    public string SpecialPrize => "PRÊMIO ESPECIAL";
    public string GetThreeKey => "OBTENHA +3";
    public string UnlockRandom => "DESBLOQUEIE ALEATORIAMENTE";
    public string FreeGift => "PRESENTE\nGRÁTIS";
    public string Open => "ABRIR";
    public string PickUp => "PEGAR";
    public string Continue => "CONTINUAR";
    public string PrivacyNotice => "AVISO DE PRIVACIDADE";
    public string DailyMissions => "MISSÕES";
    public string CompleteDailyMissionsToGetItems => "CONCLUA MISSÕES DIÁRIAS PARA GANHAR ESTES ITENS";
    public string DailyBonus => "BÔNUS DIÁRIO";
    /// <summary>
    /// The word comes first here, unlike in Japanese and Korean: 3 gives DIA 3. That is why the
    /// whole label is a template and not a word to which a number is added.
    /// </summary>
    public string Day => "DIA {0}";
    public string YourReward => "SUA RECOMPENSA";
    public string Claim => "RESGATAR";
    public string OfferLimit => "OFERTA LIMITADA. TERMINA EM:";
    public string BlackFriday => "BLACK FRIDAY";
    /// <summary>
    /// Opens with E, meaning "and", because it carries on from BlackFriday; shown alone it would
    /// read as half a phrase.
    /// </summary>
    public string CyberMonday => "E CYBER MONDAY";
    public string SomethingWrong => "ALGO DEU ERRADO! TENTE NOVAMENTE";
    public string PrivacyPolicy => "POLÍTICA DE PRIVACIDADE";
    public string Upgrade => "MELHORAR";
    public string TapToStart => "TOQUE PARA COMEÇAR";
    public string Restart => "REINICIAR";
    public string Terms => "TERMOS DE SERVIÇO";
    public string NextDay => "PRÓXIMO DIA";
    public string CrystalShop => "LOJA DE CRISTAIS";
    public string NoAdsStore => "SEM ANÚNCIOS";
    public string BestOfferStore => "MELHOR OFERTA";
    public string Reset => "REDEFINIR";
    public string ForOnly => "POR APENAS";
    public string Economy => "ECONOMIZE";
    public string DisableAdvertising => "DESATIVAR ANÚNCIOS";
    public string Buy => "COMPRAR";
}
