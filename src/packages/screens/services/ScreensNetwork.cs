/*
 * Exposes advertisement state with a plain delegate property, where assigning replaces earlier
 * handlers and += adds one.
 */
namespace Packages.Scripts.Runtime.Services;

public interface ScreensNetwork
{
    bool IsAdsInProject { get; }
    bool AdsCurrentState { get; }
    Action<bool>? AdsStateChanged { get; set; }
}
