/*
 * Tells the screens that the project has no advertisements, yet relays the network's changes in
 * reward availability between Initialize and Dispose.
 */
using Packages.Scripts.Runtime.Services;

namespace Quorvel.Games.Lumivex.Runtime.Ads;

public sealed class ScreensNetworkImpl(PackageAds packageAds) : ScreensNetwork, Initializable, IDisposable
{
    public bool IsAdsInProject => false;
    public bool AdsCurrentState => false;
    public Action<bool>? AdsStateChanged { get; set; }

    public void Initialize() => packageAds.OnRewardedAdAvailabilityChangedEvent += Propagate;

    public void Dispose() => packageAds.OnRewardedAdAvailabilityChangedEvent -= Propagate;

    /// <summary>
    /// AdsCurrentState stays false whatever arrives, so listeners must go by the argument.
    /// </summary>
    private void Propagate(bool state) => AdsStateChanged?.Invoke(state);
}
