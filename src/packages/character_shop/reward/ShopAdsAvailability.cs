/*
 * Polls, while the shop is open, whether a rewarded ad is ready and the device is online, and
 * reports the answer to listeners such as the reward button's state. Listeners must subscribe
 * before OnShopOpened, because the first check runs inside that call.
 */
namespace Quorvel.Packages.Shop.Character.Internal;

internal interface ShopAdsAvailability
{
    /// <summary>Raised at opening and then every second, changed or not.</summary>
    event Action<bool>? OnAvailabilityChanged;

    void OnShopOpened();
    void OnShopClosed();
}

internal sealed class ShopAdsAvailabilityImpl(ShopRoutine routines, ShopAds ads, Device device) : ShopAdsAvailability
{
    private const float PollSeconds = 1;

    private IEnumerator<Wait>? _poll;

    public event Action<bool>? OnAvailabilityChanged;

    public void OnShopOpened() => routines.SendRoutine(_poll = Timers.Repeat(PollSeconds, count: null, CheckNetwork));

    public void OnShopClosed()
    {
        if (_poll is not null)
            routines.StopRoutine(_poll);
    }

    private void CheckNetwork() => OnAvailabilityChanged?.Invoke(ads.IsRewardedReady() && device.IsOnline);
}
