/*
 * Covers the adapters between the game's screens and an advertising network. The first test
 * compares the adapter that the game is composed with and the fake one; the others put the
 * recording Network below the adapters. Network raises events by hand and writes down each
 * request, while the callbacks given to the adapters write to the same list, so one comparison
 * covers both directions and their order.
 */
using Packages.Scripts.Runtime.Services;
using Packages.Scripts.Runtime.Timing;
using Quorvel.Games.Lumivex.Runtime.Ads;

namespace Lumivex.Tests.Game.Analytics;

public sealed class AdsTests
{
    /// <summary>
    /// Two answers are kept apart here: whether a reward is said to be loaded, which both services
    /// deny, and whether the action runs when asked for, which it does for the game's adapter only.
    /// </summary>
    [Fact]
    public void The_games_adapter_offers_nothing_yet_grants_at_once_while_the_fake_never_grants()
    {
        using var game = TestGame.AtLevel(1);
        string[] placements = ["ad_rewarded_get_x5", "ad_rewarded_open_chest_box", "ad_rewarded_skip_daily_mission"];
        List<ScreenAds> granted = [];
        ScreenAds[] services = [game.Get<ScreenAds>(), new ScreensAdsFakeImpl()];

        // The loop variable is new in each pass, so each action adds the service that it was given
        // to.
        foreach (var ads in services)
            ads.ActionAfterReward(placements[0], () => granted.Add(ads));

        Assert.Equal([services[0]], granted);
        // The network behind the game's adapter would say that it has one.
        Assert.All(placements, placement => Assert.True(game.Get<PackageAds>().IsRewardedAdLoaded(placement)));
        Assert.DoesNotContain(services, ads => placements.Any(ads.RewardIsLoaded));
    }

    /// <summary>
    /// With a reward from 0 to 2.5 s the reports come at 1 and 2; the checks at 3 and 4 find none;
    /// with the reward back at 4.5 the next report is at 5. The polling goes on through the silent
    /// stretch.
    /// </summary>
    [Fact]
    public void The_polling_adapter_reports_each_second_while_a_reward_is_loaded()
    {
        using var host = new TestHost();
        var network = new Network { HasReward = true };
        var ads = new LumivexScreenAdsImpl(
            new LumivexAdsManagerImpl(network),
            SceneObject.Spawn().Add(new PendingComponent())
        );
        List<double> reports = [];
        // Times are rounded because a report falls on a frame, not exactly on the second.
        ads.OnRewardLoaded += () => reports.Add(Math.Round(host.Host.Time.Now, 1));

        host.RunSeconds(2.5f);
        network.HasReward = false;
        host.RunSeconds(2);
        network.HasReward = true;
        host.RunSeconds(1);

        Assert.Equal([1, 2, 5], reports);
    }

    [Fact]
    public void A_networks_news_is_relayed_until_the_scene_ends_and_requests_reach_it()
    {
        var network = new Network();
        var manager = new LumivexAdsManagerImpl(network)
        {
            OnRewardedAdAvailabilityChangedEvent = isThere => network.Seen.Add($"reward {isThere}"),
            OnBannerAdLoadedEvent = isThere => network.Seen.Add($"banner {isThere}"),
        };
        var state = new ScreensNetworkImpl(network) { AdsStateChanged = isOn => network.Seen.Add($"state {isOn}") };
        // Both adapters must be initialized before the announcement, as only then do they listen
        // to the network. The manager goes first, which is why its line precedes the state's in
        // the expected list.
        manager.Initialize();
        state.Initialize();

        network.Announce(reward: true, banner: false);
        manager.ShowBanner();
        manager.DisplayBanner();
        manager.HideBanner();
        manager.ShowInterstitial();
        manager.Dispose();
        state.Dispose();
        // Both values are the reverse of the first announcement, so a handler left behind by
        // Dispose would add a line that the expected list lacks.
        network.Announce(reward: false, banner: true);

        Assert.Equal(
            ["load", "reward True", "state True", "banner False", "make", "show", "hide", "interstitial"],
            network.Seen
        );
    }

    /// <summary>
    /// Stands in for the network: requests are only recorded, and the completion callback of an
    /// interstitial is not called.
    /// </summary>
    private sealed class Network : PackageAds
    {
        public event Action<bool>? OnBannerAdLoadedEvent;
        public event Action<bool>? OnRewardedAdAvailabilityChangedEvent;

        public List<string> Seen { get; } = [];
        public bool IsBannerAdShown => false;

        public void Announce(bool reward, bool banner)
        {
            // The reward is announced before the banner, an order that the expected list relies
            // on. With no listener left, the null check makes the call do nothing.
            OnRewardedAdAvailabilityChangedEvent?.Invoke(reward);
            OnBannerAdLoadedEvent?.Invoke(banner);
        }

        public void InstantiateBannerAd() => Seen.Add("make");

        public void ShowBannerAd() => Seen.Add("show");

        public void HideBannerAd() => Seen.Add("hide");

        public void LoadInterstitialAd() => Seen.Add("load");

        public void ShowInterstitialAd(string adPlacement, Action<bool> completed) => Seen.Add("interstitial");

        public bool IsInterstitialAdLoaded(string adPlacement) => false;

        public bool HasReward { get; set; }

        public bool IsRewardedAdLoaded(string adPlacement) => HasReward;
    }
}
