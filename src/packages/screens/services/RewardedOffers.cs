namespace Packages.Scripts.Runtime.Services;

public static class RewardedOffers
{
    /// <summary>Reports the offer, provided that its advertisement is there to be watched.</summary>
    public static void TrackOffer(this ScreenAds screenAds, string adPlacement, ScreenAnalytics screenAnalytics)
    {
        if (screenAds.RewardIsLoaded(adPlacement))
            screenAnalytics.TrackRewardedOffer(adPlacement);
    }
}
