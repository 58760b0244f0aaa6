/*
 * Grants a product in a fixed order: it is marked as bought, put in its slot, and then reported
 * with the number now owned in its group. The catalogue does the saving, and its listeners hear of
 * the new active product before the report is sent.
 */
using Packages.Scripts.Runtime.Products;
using Packages.Scripts.Runtime.Services;

namespace Packages.Scripts.Runtime.Prizes;

/// <summary>The product becomes the player's and is put to use at once.</summary>
public sealed class ReceivingPrizeDefault(
    ProductsContainer productsContainer,
    ScreenAnalytics screenAnalytics,
    Product prize
) : ReceivingPrize
{
    public void ReceivingPrize(ReceivedPrizeSource receivedPrizeSource)
    {
        // Resolved first, so that an unknown source throws before anything is saved.
        var source = NameOf(receivedPrizeSource);
        productsContainer.SetBoughtProduct(prize.GroupId, prize.Id, true);
        productsContainer.SetActiveProduct(prize.TypeId, prize.Id);
        // Counted after the purchase, so the new product is included: a player who had two of the
        // group reports three.
        var owned = productsContainer.Products.Count(product =>
            product.GroupId == prize.GroupId && productsContainer.IsProductAvailable(product.GroupId, product.Id)
        );
        screenAnalytics.NewItemApplied(source, prize.GroupId, prize.Object3D.Name, owned);
    }

    /// <summary>
    /// A product does not fly from anywhere, so there is no point to move.
    /// </summary>
    public void SetNewSpawnPrizePoint(Transform spawnPoint) { }

    // Reports are keyed by these names, odd as two of them look.
    private static string NameOf(ReceivedPrizeSource receivedPrizeSource) =>
        receivedPrizeSource switch
        {
            ReceivedPrizeSource.DailyMission => "screen_mission",
            ReceivedPrizeSource.ChestBox => "chest_box",
            ReceivedPrizeSource.ChestRoom => "chest_room",
            ReceivedPrizeSource.DailyBonus => "daily_mission",
            _ => throw new ArgumentOutOfRangeException(nameof(receivedPrizeSource)),
        };
}
