/*
 * Adapts the ads manager to the interface of the screens. The constructor starts the repeated
 * check on Pending, and each round that finds a reward loaded raises OnRewardLoaded.
 */
using Packages.Scripts.Runtime.Services;
using Packages.Scripts.Runtime.Timing;

namespace Quorvel.Games.Lumivex.Runtime.Ads;

/// <summary>For a build with an advertising network: asks once a second whether a reward is loaded.</summary>
public sealed class LumivexScreenAdsImpl : ScreenAds
{
    private const int Infinity = -1;
    private const float PollSeconds = 1;

    private readonly LumivexAdsManager _manager;

    public LumivexScreenAdsImpl(LumivexAdsManager manager, Pending pending)
    {
        _manager = manager;
        pending.ExecuteLoopInSeconds(PollSeconds, Infinity, CheckingRewardLoaded);
    }

    public event Action? OnRewardLoaded;

    public bool RewardIsLoaded => _manager.RewardedIsLoaded();

    /// <summary>
    /// Explicit, because a class cannot have a property and a method of the same name. The
    /// placement is ignored.
    /// </summary>
    bool ScreenAds.RewardIsLoaded(string adPlacement) => RewardIsLoaded;

    public void ActionAfterReward(string adPlacement, Action? action) => _manager.ShowRewarded(action);

    /// <summary>
    /// Raises the event in every round while a reward stays loaded, not just on the change, so
    /// listeners must bear repeats.
    /// </summary>
    private void CheckingRewardLoaded()
    {
        if (RewardIsLoaded)
            OnRewardLoaded?.Invoke();
    }
}
