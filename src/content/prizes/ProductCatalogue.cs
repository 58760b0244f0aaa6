/*
 * Builds the product container from the skin catalogue plus the diamond prize, with one titled
 * group whose costs come from the caller. A skin's id is its place in the catalogue, and
 * PrizeTables.IdsOf looks skins up by the same index.
 */
using Packages.Scripts.Runtime.Products;
using Quorvel.Games.Lumivex.Content.Runner;
using Quorvel.Games.Lumivex.Content.Skins;
using Quorvel.Games.Lumivex.Runtime.Core;

namespace Quorvel.Games.Lumivex.Content.Prizes;

public static class ProductCatalogue
{
    private const string GroupId = UnitCustomizationControllerImpl.BodyGroupID;
    private const string TypeId = "body-typeid";

    private static readonly Vector3 PrizeRotation = new(0, -10, 0);

    /// <summary>The skins, of which the first is owned and worn, and the currency prize.</summary>
    public static ProductsContainer Create(ICurrentProductCos prices) =>
        new(
            [
                .. SkinCatalogue.All.Select(
                    (skin, id) => new ProductEntry(ProductOf(skin, id)) { IsBought = id == 0, IsActive = id == 0 }
                ),
                new(DiamondPrize.Product),
            ],
            [new(GroupId) { Title = new("RUNNERS", Fonts.Outlined), CostController = prices }]
        );

    /// <summary>
    /// Moving a skin within the catalogue changes its id, and putting another one first changes
    /// which skin starts owned and worn. Ids must also stay below DiamondPrize.Id, 1000.
    /// </summary>
    private static Product ProductOf(Skin skin, int id) =>
        new()
        {
            Id = id,
            LocalId = id,
            GroupId = GroupId,
            TypeId = TypeId,
            Object3D = skin.Model,
            Object3DRotation = PrizeRotation,
            Object3DScale = Vector3.One,
            MultipleMeshes = true,
        };
}
