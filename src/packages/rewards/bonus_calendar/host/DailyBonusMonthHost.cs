namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

/// <summary>The calendar credits nothing itself.</summary>
public interface DailyBonusMonthEvents
{
    /// <summary>
    /// Called for each claimed day, in the frame that counts it. A product day with no product left comes as diamonds;
    /// one with a product calls again, with the same product, when its popup is claimed. A product is drawn on every
    /// day, so go by the type.
    /// </summary>
    void NewItemApplied(int dayNumber, DailyBonusType dailyBonusType, Product? product, int value);

    /// <summary>A day's diamonds have landed. Days claimed earlier fly again at each showing, so this is no payment.</summary>
    void UpdateDynamicChangeableNumber(int value);
}

public interface DailyBonusMonthAds
{
    /// <param name="completion">Each call claims one more day.</param>
    void OnRewardedClicked(Action completion);

    bool IsRewardedReady();
}

public interface DailyBonusMonthRoutine
{
    /// <summary>The routine may have ended already.</summary>
    void StopRoutine(IEnumerator<Wait> routine);

    void SendRoutine(IEnumerator<Wait> routine);
}

public interface DailyBonusMonthLocalization
{
    /// <summary>A day's label, with {0} where its number goes: languages differ in which comes first.</summary>
    string Day { get; }
}

public interface DailyBonusMonthAnalytics
{
    void OnDailyBonusMonthShown(int day);
    void OnDailyBonusMonthRewardReceived(int amount, string item);
    void OnNextDayDailyMonthRewardedClicked();
    void TrackRewardedOffer(string place);
}
