/*
 * Builds the store's pages from the catalogue, group by group. Each group is cut into pages, each
 * page becomes a copy of the shelf template, and each product on it a copy of the item template
 * with its model inside. Copies are filled before they are activated, because ShelfClass and
 * ProductInit read their settings as they come to life. BuildShop must run before ShopScrolling
 * starts, as that collects the shelves once.
 */
using Packages.Scripts.Runtime.Products;
using Packages.Scripts.Runtime.ScreenUtils;

namespace Packages.Scripts.Runtime.ShelfStore;

/// <summary>Fills the scroll content with copies of an inactive shelf and an inactive item.</summary>
public sealed class ShopFactory(ProductsContainer catalogue, SceneObject shelfObject, SceneObject productObject)
    : Component
{
    public const int MaxitemOnOneScreen = 9;
    public const float WidthOfOneShelf = 820;

    public void BuildShop()
    {
        var shelves = 0;
        foreach (var groupId in catalogue.GroupId)
        {
            // Twenty products give pages of 9, 9 and 2. A group without products still gets one
            // empty shelf through DefaultIfEmpty.
            var pages = catalogue.Products.Where(product => product.GroupId == groupId).Chunk(MaxitemOnOneScreen);
            foreach (var page in pages.DefaultIfEmpty([]))
                AddShelf(shelves++, page);
        }
    }

    private void AddShelf(int index, Product[] products)
    {
        var shelf = shelfObject.Instantiate(shelfObject.Transform.Parent);
        shelf.Name = $"Shelf{index}";
        shelf.Rect.AnchoredPosition += new Vector2(index * WidthOfOneShelf, 0);
        shelf.RequireComponent<ShelfClass>().IsFirstShelf = index == 0;
        // Overwritten for each shelf, so the last one decides: three shelves give 1640, the
        // distance from the first to the last.
        this.Rect.SizeDelta = this.Rect.SizeDelta with { X = index * WidthOfOneShelf };
        foreach (var product in products)
            Place(product, shelf);
        shelf.SetActive(true);
    }

    private void Place(Product product, SceneObject shelf)
    {
        var item = productObject.Instantiate(shelf.Transform);
        item.RequireComponent<ProductInit>().Product = product;
        item.SetActive(true);

        var model = product.Object3D.Instantiate(item.Transform.RequireChild(ProductInit.ProductObjectName));
        // Set after the model has its parent, so the values count from the item's holder and not
        // from the scene.
        model.Transform.LocalPosition = product.Object3DPosition;
        model.Transform.LocalRotation = Quaternion.Euler(product.Object3DRotation);
        model.Transform.LocalScale = product.Object3DScale;
        ChildObjectsFinder.FindDeepChildren(model).ForEach(part => part.Layer = Layers.Ui);
    }
}
