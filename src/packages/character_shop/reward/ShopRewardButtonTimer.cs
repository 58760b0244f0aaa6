using System.Globalization;

namespace Quorvel.Packages.Shop.Character.Internal;

/// <summary>The cooldown between two reward unlocks. It follows the clock, so it runs on while the game is closed.</summary>
internal interface ShopRewardButtonTimer
{
    /// <summary>Raised with false all through the cooldown, and once with true at its end.</summary>
    event Action<bool>? OnRewardTimerFinished;

    string TimerString { get; }

    void OnShopOpened();
    void OnShopClosed();
    void RewardButtonOnClick();
}

internal sealed class ShopRewardButtonTimerImpl(ShopProperties properties, ShopRoutine routines, TimeProvider clock)
    : ShopRewardButtonTimer
{
    private const float SecondsToWait = 25;
    private const float PollSeconds = 0.01f;

    private long _lastButtonClick;
    private int _shownSeconds;
    private IEnumerator<Wait>? _poll;

    public event Action<bool>? OnRewardTimerFinished;

    public string TimerString { get; private set; } = "00:00";

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public void OnShopOpened()
    {
        if (!long.TryParse(properties.LastRewardUnlockButtonClick, CultureInfo.InvariantCulture, out _lastButtonClick))
            Log.Error("Data corruption in saving last button click seconds");
        routines.SendRoutine(_poll = IsRewardTimerFinishedRoutine());
    }

    public void OnShopClosed()
    {
        if (_poll is not null)
            routines.StopRoutine(_poll);
    }

    public void RewardButtonOnClick()
    {
        _lastButtonClick = Now;
        properties.LastRewardUnlockButtonClick = _lastButtonClick.ToString(CultureInfo.InvariantCulture);
        // Not left to the poll: after a slow frame both halves of a double click arrive before its first check.
        Report();
        routines.SendRoutine(_poll = IsRewardTimerFinishedRoutine());
    }

    private IEnumerator<Wait> IsRewardTimerFinishedRoutine()
    {
        do yield return Wait.Seconds(PollSeconds);
        while (!Report());
    }

    private bool Report()
    {
        var isFinished = IsRewardTimerFinished();
        OnRewardTimerFinished?.Invoke(isFinished);
        return isFinished;
    }

    private bool IsRewardTimerFinished()
    {
        var remaining = SecondsToWait - ((double)Now - _lastButtonClick);
        var seconds = (int)Math.Max(remaining, 0);
        if (seconds != _shownSeconds)
            (_shownSeconds, TimerString) = (seconds, $"{seconds / 60:00}:{seconds % 60:00}");
        return remaining < 0;
    }
}
