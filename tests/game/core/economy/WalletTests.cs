/*
 * Spends from a saved balance of 100: a price of 101 is refused without raising the update event,
 * while 100 is accepted and the single event already reads 0.
 */
namespace Lumivex.Tests.Game.Core;

public sealed class WalletTests
{
    [Fact]
    public void The_wallet_pays_down_to_zero_and_no_further()
    {
        using var game = TestGame.OnTrack(".");
        var wallet = game.Get<GameEconomics>();
        game.Saved.Amount = 100;
        var seen = new List<int>();
        wallet.OnValueUpdate += () => seen.Add(wallet.Amount);

        Assert.False(wallet.TryBuy(101));
        Assert.True(wallet.TryBuy(100));
        Assert.Equal([0], seen);
    }
}
