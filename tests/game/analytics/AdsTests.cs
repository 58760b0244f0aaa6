using Packages.Scripts.Runtime.Services;
using Packages.Scripts.Runtime.Timing;
using Quorvel.Games.Lumivex.Runtime.Ads;

namespace Lumivex.Tests.Game.Analytics;

public class AdsTests
{
    [Fact]
    public void The_games_adapter_offers_nothing_yet_grants_at_once_while_the_fake_never_grants()
    {
        List<ScreenAds> granted = [];
        ScreenAds[] services = [new LumivexAdsManagerImpl(new PackageAdsDummy()), new ScreensAdsFakeImpl()];

        foreach (var ads in services)
            ads.ActionAfterReward("ad_rewarded_get_x5", () => granted.Add(ads));

        Assert.Equal([services[0]], granted);
        Assert.DoesNotContain(services, ads => ads.RewardIsLoaded("ad_rewarded_get_x5"));
    }

    [Fact]
    public void The_polling_adapter_reports_a_loaded_reward_every_second()
    {
        using var host = new TestHost();
        var ads = new LumivexScreenAdsImpl(
            new LumivexAdsManagerImpl(new PackageAdsDummy()),
            SceneObject.Spawn().Add(new PendingComponent())
        );
        var reports = 0;
        ads.OnRewardLoaded += () => reports++;

        host.RunSeconds(3.5f);

        Assert.Equal(3, reports);
    }
}
