/*
 * Answers the shop's questions about prices, ownership and selection from the products container,
 * and keeps no state itself. Costs belong to a group, not to a single product; selection goes by
 * type.
 */
using Packages.Scripts.Runtime.Products;
using Quorvel.Packages.Shop.Character;

namespace Quorvel.Games.Lumivex.Runtime.CharacterShopNamespace;

public sealed class CharacterShopDatabase(ProductsContainer products) : ShopDataBase
{
    public int GetCost(string groupId) => products.GetCost(groupId);

    public bool IsProductAvailable(string groupId, int id) => products.IsProductAvailable(groupId, id);

    public bool IsProductActive(string typeId, int id) => products.IsProductActive(typeId, id);

    public void SetBoughtProduct(string groupId, int id) => products.SetBoughtProduct(groupId, id, true);

    public void SetActiveProduct(string typeId, int id) => products.SetActiveProduct(typeId, id);
}
