/*
 * Sets out what the game needs from an advertising network, and gives an implementation for a game
 * without one. LumivexAdsManagerImpl and ScreensNetworkImpl subscribe to the events and work the
 * same with either.
 */
namespace Quorvel.Games.Lumivex.Runtime.Ads;

/// <summary>An advertising network.</summary>
public interface PackageAds
{
    event Action<bool>? OnBannerAdLoadedEvent;
    event Action<bool>? OnRewardedAdAvailabilityChangedEvent;

    bool IsBannerAdShown { get; }

    void InstantiateBannerAd();
    void ShowBannerAd();
    void HideBannerAd();
    bool IsInterstitialAdLoaded(string adPlacement);
    void LoadInterstitialAd();
    void ShowInterstitialAd(string adPlacement, Action<bool> completed);
    bool IsRewardedAdLoaded(string adPlacement);
}

/// <summary>Stands where the game has no network: it shows nothing, completes nothing and raises nothing.</summary>
public sealed class PackageAdsDummy : PackageAds
{
    /// <summary>
    /// The empty accessors keep no handler, so subscribing and unsubscribing have no effect and
    /// hold nobody in memory.
    /// </summary>
    public event Action<bool>? OnBannerAdLoadedEvent
    {
        add { }
        remove { }
    }
    public event Action<bool>? OnInterstitialAdAvailabilityChangedEvent
    {
        add { }
        remove { }
    }
    public event Action<bool>? OnRewardedAdAvailabilityChangedEvent
    {
        add { }
        remove { }
    }

    /// <summary>
    /// PackageAds has no such member, so it can be reached only through this class.
    /// </summary>
    public bool IsBannerAdLoaded => false;
    public bool IsBannerAdShown => false;
    public bool IsInterstitialAdShowing => false;
    public bool IsRewardedAdShowing => false;

    public void SetGdprConsent(bool consent) { }

    public void InstantiateBannerAd() { }

    public void ShowBannerAd() { }

    public void HideBannerAd() { }

    public void DestroyBannerAd() { }

    /// <summary>
    /// Says true although nothing will be shown.
    /// </summary>
    public bool IsInterstitialAdLoaded(string adPlacement) => true;

    public void LoadInterstitialAd() { }

    /// <summary>
    /// The callback is never called, so nothing may wait for it before going on.
    /// </summary>
    public void ShowInterstitialAd(string adPlacement, Action<bool> completed) { }

    /// <summary>
    /// True here makes LumivexAdsManagerImpl.RewardedIsLoaded true as well; its ShowRewarded then
    /// grants the reward without calling this class.
    /// </summary>
    public bool IsRewardedAdLoaded(string adPlacement) => true;

    public void LoadRewardedAd() { }

    public void ShowRewardedAd(string adPlacement, Action<bool> completed) { }
}
