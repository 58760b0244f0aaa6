namespace Packages.Scripts.Runtime.Services;

public interface ScreenAds
{
    event Action? OnRewardLoaded;

    bool RewardIsLoaded(string adPlacement);

    /// <summary>Shows the placement's advertisement and acts once its reward is earned.</summary>
    void ActionAfterReward(string adPlacement, Action? action);
}

/// <summary>For screens built without a service: every placement is loaded and every reward is free.</summary>
public sealed class SampleScreenAdsImpl : ScreenAds
{
    public event Action? OnRewardLoaded;

    public bool RewardIsLoaded(string adPlacement) => true;

    public void ActionAfterReward(string adPlacement, Action? action) => action?.Invoke();

    public void RewardLoaded() => OnRewardLoaded?.Invoke();
}
