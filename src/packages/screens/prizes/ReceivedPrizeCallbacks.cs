namespace Packages.Scripts.Runtime.Prizes;

public enum ReceivedPrizeSource
{
    DailyMission,
    ChestBox,
    ChestRoom,
    DailyBonus,
}

/// <summary>How the game learns that a prize has paid currency.</summary>
public interface ReceivedPrizeCallbacks
{
    void OnDiamondsReceived(ReceivedPrizeSource receivedPrizeSource, int reward);
}
