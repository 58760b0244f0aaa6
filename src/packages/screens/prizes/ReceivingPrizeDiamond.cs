/*
 * Pays currency and then plays the diamonds that show it. ReceivingPrize creates the flight,
 * raises the balance and tells the game at once, then leaves the scatter and the flight to the
 * counter to Pending.
 */
using Packages.Scripts.Runtime.Diamonds;

namespace Packages.Scripts.Runtime.Prizes;

/// <summary>The balance is final before the first diamond moves, so leaving in mid-flight loses nothing.</summary>
public sealed class ReceivingPrizeDiamond(
    PrizeSetter services,
    ReceivedPrizeCallbacks receivedPrizeCallbacks,
    int reward,
    Transform startPoint,
    Vector2 radius
) : ReceivingPrize
{
    private const int RewardPerDiamond = 10;
    private const int MaxDiamonds = 30;
    private const float FlightDelay = 0.5f;
    private const float Gap = 0.3f;
    private const float Depth = -600;

    public void ReceivingPrize(ReceivedPrizeSource receivedPrizeSource)
    {
        var flight = services.DiamondFlightManager.CreateDiamondFlight(
            Math.Clamp(reward / RewardPerDiamond, 1, MaxDiamonds),
            startPoint
        );
        services.ScreenProperties.Amount += reward;
        receivedPrizeCallbacks.OnDiamondsReceived(receivedPrizeSource, reward);
        services.Pending.ExecuteInSeconds(0, () => flight.ScatterDiamonds(speed: 0.8f, Gap, radius.X, radius.Y, Depth));
        services.Pending.ExecuteInSeconds(FlightDelay, () => FlyToCounter(flight));
    }

    /// <summary>
    /// Affects later grants only, since a flight is given its start point when it is created.
    /// </summary>
    public void SetNewSpawnPrizePoint(Transform spawnPoint) => startPoint = spawnPoint;

    private void FlyToCounter(DiamondFlight flight)
    {
        var counter = services.DynamicChangeableNumber;
        // The position is read when the delay ends, so the diamonds head for where the counter is
        // then.
        flight.RunDiamondsFromPoint(counter.LocalParentPosition, speed: 0.3f, Gap, destroyAfter: true, Depth);
        // Takes the full reward, as the number of diamonds is rounded and capped.
        counter.SetDeltaNumber(startTime: 0.1f, processingTime: 0.7f, reward);
    }
}
