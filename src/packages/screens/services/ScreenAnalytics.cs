/*
 * Lets the screens report player events without knowing who records them. FinalScreenImpl hooks
 * GetMoreCrystalsClicked to a button, and RewardedOffers calls TrackRewardedOffer only for a
 * loaded placement.
 */
namespace Packages.Scripts.Runtime.Services;

public interface ScreenAnalytics
{
    void GetMoreKeysClicked();
    void GetMoreKeysReceived();
    void NewItemApplied(string source, string groupId, string itemId, int ownedItems);
    void ChestBoxOpened(string prizeId);
    void SingleRewardedChestClicked();
    void GetMoreCrystalsClicked();
    void MoreCrystalsReceived(int amount);
    void DailyMissionsClaimClicked(string missionID);
    void DailyMissionsSkipClicked(string missionID);
    void DailyMissionStarted(string missionName);
    void TrackRewardedOffer(string place);
}
