/*
 * Lets the shop spend from the saved balance and animates the counter to match.
 */
using Packages.Scripts.Runtime.Currency;
using Packages.Scripts.Runtime.Products;
using Quorvel.Packages.Shop.Character;

namespace Quorvel.Games.Lumivex.Runtime.CharacterShopNamespace;

public sealed class CharacterShopWallet(
    GameProperties saved,
    ProductsContainer products,
    DynamicChangeableNumber counter
) : ShopWallet
{
    private const float CountingSeconds = 1;

    /// <summary>
    /// A positive delta is a cost: with 2000 saved, 500 leaves 1500 and the counter moves by -500.
    /// </summary>
    public void OnCrystalsAmountChanged(int delta)
    {
        saved.Amount -= delta;
        counter.SetDeltaNumber(startTime: 0, CountingSeconds, -delta);
    }

    public bool IsPurchaseAvailable(string groupId) => saved.Amount >= products.GetCost(groupId);
}
