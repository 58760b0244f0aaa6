/*
 * Holds the Russian texts that ILocalizedUI exposes, each as a constant returned by its own
 * property. Since the class has no fields and no constructor of its own, making an instance costs
 * next to nothing and reading a text can't fail. Russian changes word endings with the grammar of
 * the sentence, so the long messages spell out their terms in full instead of being built from the
 * short captions.
 */
namespace Quorvel.Packages.Localization;

public sealed class RussianL10N : ILocalizedUI
{
    public string Fonts => "Custom";
    public string Loading => "ЗАГРУЗКА";
    public string Level => "УРОВЕНЬ";
    public string Score => "СЧЁТ";
    public string Skip => "ПРОПУСТИТЬ";
    public string Settings => "НАСТРОЙКИ";
    public string Sound => "ЗВУК";
    public string Vibration => "ВИБРАЦИЯ";
    public string Get => "ПОЛУЧИТЬ";
    public string Next => "ДАЛЕЕ";
    public string Complete => "ГОТОВО";
    public string ComingSoon => "Скоро";
    public string RemoveAds => "БЕЗ РЕКЛАМЫ";
    public string NotNow => "НЕ СЕЙЧАС";
    public string RateUs => "ОЦЕНИТЬ";
    public string WantToExitQ => "ХОТИТЕ ВЫЙТИ?";
    public string LevelCompleted => "УРОВЕНЬ ПРОЙДЕН";
    public string LevelFailed => "УРОВЕНЬ ПРОВАЛЕН";
    public string TapToContinue => "НАЖМИТЕ, ЧТОБЫ ПРОДОЛЖИТЬ";
    public string Shop => "МАГАЗИН";
    public string LoveThisGameQ => "НРАВИТСЯ НАША ИГРА?\nОцените нас!";
    public string MoreInformation => "ПОДРОБНЕЕ";
    public string Yes => "ДА";
    public string No => "НЕТ";
    public string RestartQ => "НАЧАТЬ ЗАНОВО?";
    public string NoThanks => "НЕТ, СПАСИБО";
    public string Pause => "ПАУЗА";
    public string MainMenu => "ГЛАВНОЕ МЕНЮ";
    public string Play => "ИГРАТЬ";
    public string ThanksForInstalling => "Спасибо за установку!";
    /// <summary>
    /// «Подробнее» is the caption from MoreInformation in normal case, so the two have to be
    /// reworded together. The pieces are constants joined by the compiler, so the split costs
    /// nothing at run time.
    /// </summary>
    public string GDPR_1 =>
        "Мы в SKELVANE LTD уважаем и ценим вашу конфиденциальность и безопасность данных и просим вашего "
        + "согласия на обработку игровых данных, чтобы показывать только подходящую вам рекламу. Узнать, как "
        + "мы используем ваши данные, можно, нажав «Подробнее»";
    public string GDPR_2 =>
        "Я принимаю условия SKELVANE LTD и её партнёров и подтверждаю, что мне не меньше 16 лет или у меня "
        + "есть разрешение родителя либо опекуна";
    public string DataProtection => "Защита данных";
    /// <summary>
    /// The linked words stand in the instrumental case, Политикой конфиденциальности, as the verb
    /// before them demands. PrivacyPolicy holds the nominative in capitals and can't be put in
    /// their place. The text also quotes “продолжить”, the word in Continue, so a new wording there
    /// must be carried over here.
    /// </summary>
    public string AcceptTerms =>
        "Мы заботимся о конфиденциальности ваших данных и хотим быть прозрачными в этом вопросе. Пожалуйста, "
        + "изучите то, как мы обрабатываем данные о вас и вашем устройстве. Нажимая “продолжить”, вы "
        + "подтверждаете, что вам больше 16 лет, а также вы подтверждаете, что ознакомились с нашей "
        + "<#0059FF><link=\"id_1\">Политикой конфиденциальности</link></color> и принимаете её.";
    public string Accept => "ПРИНЯТЬ";
    public string Welcome => "ДОБРО ПОЖАЛОВАТЬ";
    public string ChestRoom => "КОМНАТА СУНДУКОВ";
    public string SpecialPrize => "СУПЕРПРИЗ";
    public string GetThreeKey => "ЕЩЕ +3";
    public string UnlockRandom => "ОТКРЫТЬ СЛУЧАЙНЫЙ";
    /// <summary>
    /// One word, so there is no \n here, while the Portuguese and Spanish texts break into two
    /// lines. Code that lays out this text can't count on a second line.
    /// </summary>
    public string FreeGift => "ПОДАРОК";
    public string Open => "ОТКРЫТЬ";
    public string PickUp => "ЗАБРАТЬ";
    public string Continue => "ПРОДОЛЖИТЬ";
    public string PrivacyNotice => "КОНФИДЕНЦИАЛЬНОСТЬ";
    public string DailyMissions => "МИССИИ";
    public string CompleteDailyMissionsToGetItems => "ВЫПОЛНЯЙТЕ ЕЖЕДНЕВНЫЕ МИССИИ, ЧТОБЫ ПОЛУЧИТЬ ЭТИ ПРЕДМЕТЫ";
    public string DailyBonus => "ЕЖЕДНЕВНЫЙ БОНУС";
    /// <summary>
    /// 3 gives ДЕНЬ 3. With the number last, the noun keeps one form for every day.
    /// </summary>
    public string Day => "ДЕНЬ {0}";
    public string YourReward => "ВАША НАГРАДА";
    /// <summary>
    /// PickUp reads the same; the two stay separate so that each can be reworded alone.
    /// </summary>
    public string Claim => "ЗАБРАТЬ";
    /// <summary>
    /// Ends in a colon with no placeholder, so the time left has to be shown after the text, not
    /// formatted into it.
    /// </summary>
    public string OfferLimit => "ПРЕДЛОЖЕНИЕ ОГРАНИЧЕНО. ОСТАЛОСЬ:";
    public string BlackFriday => "ЧЁРНАЯ ПЯТНИЦА";
    public string CyberMonday => "И КИБЕРПОНЕДЕЛЬНИК";
    public string SomethingWrong => "ЧТО-ТО ПОШЛО НЕ ТАК! ПОПРОБУЙТЕ ЕЩЁ РАЗ";
    public string PrivacyPolicy => "ПОЛИТИКА КОНФИДЕНЦИАЛЬНОСТИ";
    public string Upgrade => "УЛУЧШИТЬ";
    public string TapToStart => "НАЖМИТЕ, ЧТОБЫ НАЧАТЬ";
    public string Restart => "ПЕРЕЗАПУСК";
    public string Terms => "УСЛОВИЯ ИСПОЛЬЗОВАНИЯ";
    public string NextDay => "СЛЕДУЮЩИЙ ДЕНЬ";
    public string CrystalShop => "МАГАЗИН КРИСТАЛЛОВ";
    public string NoAdsStore => "БЕЗ РЕКЛАМЫ";
    public string BestOfferStore => "ЛУЧШЕЕ ПРЕДЛОЖЕНИЕ";
    public string Reset => "СБРОСИТЬ";
    public string ForOnly => "ВСЕГО ЗА";
    public string Economy => "ЭКОНОМИЯ";
    public string DisableAdvertising => "ОТКЛЮЧИТЬ РЕКЛАМУ";
    public string Buy => "КУПИТЬ";
}
