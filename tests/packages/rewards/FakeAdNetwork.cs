using System.Reflection;
using Packages.Scripts.Runtime.Services;

namespace Lumivex.Tests.Packages.Rewards;

/// <summary>An advertisement network such as the game does not have: it loads and pays only when told to.</summary>
public sealed class FakeAdNetwork : ScreenAds, ScreensNetwork
{
    private readonly Dictionary<string, Action?> _playing = [];

    public FakeAdNetwork() => ((Recorder)Analytics).Calls = Reports;

    public event Action? OnRewardLoaded;

    public bool IsAdsInProject => true;
    public bool AdsCurrentState { get; private set; }
    public Action<bool>? AdsStateChanged { get; set; }

    /// <summary>Writes each call into <see cref="Reports"/>; the game's own analytics drops those about offers.</summary>
    public ScreenAnalytics Analytics { get; } = DispatchProxy.Create<ScreenAnalytics, Recorder>();

    public List<string> Reports { get; } = [];

    public bool RewardIsLoaded(string adPlacement) => AdsCurrentState;

    public void ActionAfterReward(string adPlacement, Action? action) =>
        _playing[adPlacement] = _playing.GetValueOrDefault(adPlacement) + action;

    public void Reward(string adPlacement)
    {
        Assert.True(_playing.Remove(adPlacement, out var rewards), $"Nobody asked for {adPlacement}.");
        rewards?.Invoke();
    }

    public void Load()
    {
        AdsCurrentState = true;
        OnRewardLoaded?.Invoke();
        AdsStateChanged?.Invoke(true);
    }

    // The proxy derives from it.
    public class Recorder : DispatchProxy
    {
        public List<string> Calls { get; set; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            Calls.Add(string.Join(' ', [targetMethod?.Name, .. args ?? []]));
            return null;
        }
    }
}
