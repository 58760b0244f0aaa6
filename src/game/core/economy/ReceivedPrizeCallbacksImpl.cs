using Packages.Scripts.Runtime.Prizes;

namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>The prize has been credited by the time of the call; this game has nothing to add.</summary>
public sealed class ReceivedPrizeCallbacksImpl : ReceivedPrizeCallbacks
{
    public void OnDiamondsReceived(ReceivedPrizeSource receivedPrizeSource, int reward) { }
}
