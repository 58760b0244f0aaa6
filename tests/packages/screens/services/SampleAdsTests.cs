/*
 * Checks that the sample ads run the reward callback at once without raising OnRewardLoaded, which
 * is raised when RewardLoaded is called.
 */
using Packages.Scripts.Runtime.Services;

namespace Lumivex.Tests.Packages.Screens.Services;

public sealed class SampleAdsTests
{
    [Fact]
    public void The_sample_advertisements_reward_at_once_and_report_only_when_told()
    {
        var (ads, calls) = (new SampleScreenAdsImpl(), "");
        ads.OnRewardLoaded += () => calls += "loaded ";

        ads.ActionAfterReward("any", () => calls += "rewarded ");
        ads.RewardLoaded();

        Assert.Equal("rewarded loaded ", calls);
    }
}
