/*
 * Passes each call unchanged to the analytics object it was given, so that a game can derive its
 * own class and still be used wherever PackageAnalytics is expected. Event names, milestones and
 * queuing for unready plugins belong to the wrapped object. The methods are not virtual, so a
 * derived class adds events but does not override these. A method added to one of the event
 * interfaces needs a forwarding line here as well.
 */
namespace Quorvel.Packages.Analytics.Core;

/// <summary>Forwards everything; a game derives from it to add events of its own.</summary>
public class PackageAnalyticsWrapper(PackageAnalytics packageAnalytics) : PackageAnalytics
{
    /// <summary>
    /// Null is passed on as it is; PackageAnalyticsImpl replaces it with an empty map. A derived
    /// class can send its own events through this method, since the constructor parameter is not
    /// visible to it.
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
        packageAnalytics.LogEvent(eventName, parameters);

    /// <summary>
    /// One call may send two events, because PackageAnalyticsImpl adds the milestone event. Three
    /// of the arguments are integers, so swapping them would still compile; keep the order.
    /// </summary>
    public void LevelFinished(int level, int resultStars, string? result, int ratingPosition) =>
        packageAnalytics.LevelFinished(level, resultStars, result, ratingPosition);

    public void LevelStarted(int level) => packageAnalytics.LevelStarted(level);

    public void LevelFailed(int level, string failType, int score) =>
        packageAnalytics.LevelFailed(level, failType, score);

    public void SoundChanged(string value) => packageAnalytics.SoundChanged(value);

    public void VibrationChanged(string value) => packageAnalytics.VibrationChanged(value);

    public void RateUsShown(int level, int score) => packageAnalytics.RateUsShown(level, score);

    public void ConsentWindowShown() => packageAnalytics.ConsentWindowShown();

    public void ConsentReceived() => packageAnalytics.ConsentReceived();

    public void ShopClicked() => packageAnalytics.ShopClicked();

    public void ShopOpened(int level, int score) => packageAnalytics.ShopOpened(level, score);

    public void ShopClosed(int score) => packageAnalytics.ShopClosed(score);

    public void GetMoreCrystalsClicked() => packageAnalytics.GetMoreCrystalsClicked();

    public void MoreCrystalsReceived(int amount) => packageAnalytics.MoreCrystalsReceived(amount);

    public void ChestRoomShown(int level) => packageAnalytics.ChestRoomShown(level);

    public void GetMoreKeysClicked() => packageAnalytics.GetMoreKeysClicked();

    public void SingleRewardedChestClicked() => packageAnalytics.SingleRewardedChestClicked();

    public void GetMoreKeysReceived() => packageAnalytics.GetMoreKeysReceived();

    public void NewItemApplied(int level, string item) => packageAnalytics.NewItemApplied(level, item);

    public void ChestBoxShown(int level) => packageAnalytics.ChestBoxShown(level);

    public void DailyMissionsClaimClicked(string mission) => packageAnalytics.DailyMissionsClaimClicked(mission);

    public void DailyMissionsSkipClicked(string mission) => packageAnalytics.DailyMissionsSkipClicked(mission);

    public void UnlockClicked(string item, int price, string type) => packageAnalytics.UnlockClicked(item, price, type);
}
