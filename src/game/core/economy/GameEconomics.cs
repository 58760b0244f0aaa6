/*
 * Lets callers spend from the amount that the game properties hold, keeping no balance of its own
 * and passing on their changes as OnValueUpdate once Initialize has subscribed.
 */
using Packages.Scripts.Runtime.Currency;

namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>The wallet.</summary>
public interface GameEconomics : Initializable
{
    event Action? OnValueUpdate;

    int Amount { get; }

    bool CanBuy(int cost);
    bool TryBuy(int cost);
}

public sealed class GameEconomicsImpl(GameProperties gameProperties, DynamicChangeableNumber counter) : GameEconomics
{
    private const float CountDelay = 0.1f;
    private const float CountSeconds = 0.5f;

    public event Action? OnValueUpdate;

    public int Amount => gameProperties.Amount;

    public void Initialize() => gameProperties.OnAmountUpdate += _ => OnValueUpdate?.Invoke();

    public bool CanBuy(int cost) => Amount >= cost;

    public bool TryBuy(int cost)
    {
        if (!CanBuy(cost))
            return false;
        // The setter raises the update event, so listeners hear of the new balance before the
        // counter starts: 500 less 200 stores 300, then the counter gets -200.
        gameProperties.Amount -= cost;
        counter.SetDeltaNumber(CountDelay, CountSeconds, -cost, false);
        return true;
    }
}
