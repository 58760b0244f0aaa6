/*
 * Defines what the game asks of advertisements and implements it over a PackageAds. Banner and
 * interstitial calls go straight to the network, while a rewarded action runs at once without it.
 * Between Initialize and Dispose the network's two events are relayed to the delegates that
 * callers set here.
 */
using Packages.Scripts.Runtime.Services;

namespace Quorvel.Games.Lumivex.Runtime.Ads;

public interface LumivexAdsManager : Initializable, IDisposable, ScreenAds
{
    /// <summary>
    /// A plain delegate, not an event: assigning with = drops earlier listeners, so add with +=.
    /// </summary>
    Action<bool>? OnRewardedAdAvailabilityChangedEvent { get; set; }
    Action<bool>? OnBannerAdLoadedEvent { get; set; }

    void ShowBanner();
    void DisplayBanner();
    void HideBanner();
    void LoadInterstitial();
    void ShowInterstitial();
    void ShowRewarded(Action? action);
    bool IsBannerAdShown();
    bool InterstitialIsLoaded();
    bool RewardedIsLoaded();
}

/// <summary>Tells the screens that no advertisement is loaded, and grants every reward at once.</summary>
public sealed class LumivexAdsManagerImpl(PackageAds packageAds) : LumivexAdsManager
{
    private const string AnyPlacement = "s";

    /// <summary>
    /// Handlers are discarded, as this class has no moment at which a reward becomes loaded.
    /// </summary>
    public event Action? OnRewardLoaded
    {
        add { }
        remove { }
    }

    public Action<bool>? OnRewardedAdAvailabilityChangedEvent { get; set; }
    public Action<bool>? OnBannerAdLoadedEvent { get; set; }

    /// <summary>
    /// Call once for each Dispose: a second call would relay every event twice, and one Dispose
    /// would take only one of the handlers off.
    /// </summary>
    public void Initialize()
    {
        packageAds.LoadInterstitialAd();
        packageAds.OnRewardedAdAvailabilityChangedEvent += RewardAvailableChanged;
        packageAds.OnBannerAdLoadedEvent += BannerAdLoaded;
    }

    public void Dispose()
    {
        packageAds.OnRewardedAdAvailabilityChangedEvent -= RewardAvailableChanged;
        packageAds.OnBannerAdLoadedEvent -= BannerAdLoaded;
    }

    /// <summary>
    /// The screens' question, answered without the network. RewardedIsLoaded does ask it, so the
    /// two can differ: with PackageAdsDummy they give false and true.
    /// </summary>
    public bool RewardIsLoaded(string adPlacement) => false;

    public void ActionAfterReward(string adPlacement, Action? action) => action?.Invoke();

    public void ShowBanner() => packageAds.InstantiateBannerAd();

    public void DisplayBanner() => packageAds.ShowBannerAd();

    public void HideBanner() => packageAds.HideBannerAd();

    public void LoadInterstitial() => packageAds.LoadInterstitialAd();

    /// <summary>
    /// The result is ignored, so the caller does not learn how the showing ended.
    /// </summary>
    public void ShowInterstitial() => packageAds.ShowInterstitialAd("", _ => { });

    public void ShowRewarded(Action? action) => action?.Invoke();

    public bool IsBannerAdShown() => packageAds.IsBannerAdShown;

    public bool InterstitialIsLoaded() => packageAds.IsInterstitialAdLoaded(AnyPlacement);

    public bool RewardedIsLoaded() => packageAds.IsRewardedAdLoaded(AnyPlacement);

    /// <summary>
    /// The delegate is read at each event, so a listener may be set after Initialize.
    /// </summary>
    private void RewardAvailableChanged(bool available) => OnRewardedAdAvailabilityChangedEvent?.Invoke(available);

    private void BannerAdLoaded(bool isLoaded) => OnBannerAdLoadedEvent?.Invoke(isLoaded);
}
