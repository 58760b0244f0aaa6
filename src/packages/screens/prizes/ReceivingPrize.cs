namespace Packages.Scripts.Runtime.Prizes;

/// <summary>The way in which a prize is granted.</summary>
public interface ReceivingPrize
{
    /// <summary>Grants the prize, as often as it is called.</summary>
    void ReceivingPrize(ReceivedPrizeSource receivedPrizeSource);

    /// <summary>Moves the place from which a currency prize flies.</summary>
    void SetNewSpawnPrizePoint(Transform spawnPoint);
}
