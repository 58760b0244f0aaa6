using Packages.Scripts.Runtime.Services;

namespace Quorvel.Games.Lumivex.Runtime.Ads;

public interface ScreensAdsFake : ScreenAds;

/// <summary>A network that never has an advertisement and so never grants a reward.</summary>
public sealed class ScreensAdsFakeImpl : ScreensAdsFake
{
    public event Action? OnRewardLoaded
    {
        add { }
        remove { }
    }

    public bool RewardIsLoaded => false;

    bool ScreenAds.RewardIsLoaded(string adPlacement) => RewardIsLoaded;

    public void ActionAfterReward(string adPlacement, Action? action) { }
}
