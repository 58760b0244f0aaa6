/*
 * Splits the analytics calls into groups by subject, which PackageAnalytics joins into one
 * interface. The groups without members add no calls. A new member must be implemented in both
 * PackageAnalyticsImpl and PackageAnalyticsWrapper.
 */
namespace Quorvel.Packages.Analytics.Core.Events;

public interface AdsAnalytics;

public interface InAppPurchasesAnalytics;

public interface UserPropertiesEvents;

public interface CustomEvents
{
    /// <summary>
    /// For events without a typed method; null parameters count as none.
    /// </summary>
    void LogEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters);
}

public interface LevelEvents
{
    /// <summary>
    /// PackageAnalyticsImpl sends an additional event when the level is one of its milestones.
    /// </summary>
    void LevelFinished(int level, int resultStars, string? result, int ratingPosition);
    void LevelStarted(int level);
    /// <summary>
    /// The fail type is sent as free text, so its spelling is what the plugins see.
    /// </summary>
    void LevelFailed(int level, string failType, int score);
}

public interface OtherEvents
{
    void SoundChanged(string value);
    void VibrationChanged(string value);
    void RateUsShown(int level, int score);
    void ConsentWindowShown();
    void ConsentReceived();
}

public interface ScreenEvents
{
    void ShopClicked();
    void ShopOpened(int level, int score);
    void ShopClosed(int score);
    void GetMoreCrystalsClicked();
    void MoreCrystalsReceived(int amount);
    void ChestRoomShown(int level);
    void GetMoreKeysClicked();
    void SingleRewardedChestClicked();
    void GetMoreKeysReceived();
    void NewItemApplied(int level, string item);
    void ChestBoxShown(int level);
    void DailyMissionsClaimClicked(string mission);
    void DailyMissionsSkipClicked(string mission);
    void UnlockClicked(string item, int price, string type);
}
