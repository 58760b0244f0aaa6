/*
 * Prepares the shop's tabs from the catalogue once, when the object is constructed; products added
 * later do not appear.
 */
using Packages.Scripts.Runtime.Products;
using Quorvel.Packages.Shop.Character;

namespace Quorvel.Games.Lumivex.Runtime.CharacterShopNamespace;

/// <summary>Deals the catalogue out to the tabs by group. The game fills three tabs at most.</summary>
public sealed class CharacterShopViewConfiguration(ShopConfigurationAsset asset, ProductsContainer products)
    : ShopViewConfiguration,
        Initializable
{
    private static readonly ShopTab[] Tabs = [ShopTab.Tab1, ShopTab.Tab2, ShopTab.Tab3];

    /// <summary>
    /// Zip pairs tabs and data by position and stops at the shorter list: with two data entries
    /// only Tab1 and Tab2 get a key, and a fourth entry is ignored.
    /// </summary>
    public IReadOnlyDictionary<ShopTab, IReadOnlyList<ProductStructure>> ProductsByTab { get; } =
        Tabs.Zip(asset.TabsData, (tab, data) => (tab, ProductsOf(products, data.GroupId))).ToDictionary();

    /// <summary>
    /// Nothing is left to do, as the dictionary is filled during construction.
    /// </summary>
    public void Initialize() { }

    private static IReadOnlyList<ProductStructure> ProductsOf(ProductsContainer catalogue, string groupId) =>
        [.. catalogue.Products.Where(product => product.GroupId == groupId).Select(StructureOf)];

    private static ProductStructure StructureOf(Product product) =>
        new(
            product.Id,
            product.Object3D,
            product.Object3DPosition,
            product.Object3DRotation,
            product.Object3DScale,
            product.TypeId,
            product.GroupId
        );
}
