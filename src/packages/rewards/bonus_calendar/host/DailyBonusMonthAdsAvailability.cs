/*
 * Runs one repeating check between opening and closing, keeps it in _check so that it can be
 * stopped, and reports each result through OnAvailabilityChanged.
 */
namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

/// <summary>While the calendar is open, tells once a second whether an advertisement could be watched.</summary>
public interface DailyBonusMonthAdsAvailability
{
    Action<bool>? OnAvailabilityChanged { get; set; }

    void OnDailyBonusOpened();
    void OnDailyBonusClosed();
}

public sealed class DailyBonusMonthAdsAvailabilityImpl(DailyBonusMonthRoutine routines, DailyBonusMonthAds ads)
    : DailyBonusMonthAdsAvailability
{
    private const float CheckSeconds = 1;

    private IEnumerator<Wait>? _check;

    public Action<bool>? OnAvailabilityChanged { get; set; }

    public void OnDailyBonusOpened()
    {
        // Stops a check left from an earlier opening, so opening twice leaves one running.
        OnDailyBonusClosed();
        routines.SendRoutine(_check = Timers.Repeat(CheckSeconds, count: null, Check));
    }

    public void OnDailyBonusClosed()
    {
        if (_check is not null)
            routines.StopRoutine(_check);
        _check = null;
    }

    private void Check()
    {
        var isAvailable = ads.IsRewardedReady() && Host.Current.Device.IsOnline;
        // Sent on each check, changed or not; a loaded advertisement counts as unavailable while
        // the device is offline.
        OnAvailabilityChanged?.Invoke(isAvailable);
    }
}
