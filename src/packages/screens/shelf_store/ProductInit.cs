/*
 * Shows one catalogue product and passes clicks on to its shelf. The saved state lives in
 * ProductsContainer: ownership is asked for by group, the item in use by type. A click on an owned
 * item goes to the parent ShelfClass, which calls Select here and Deselect on the others of that
 * type. Product must be set before the component starts, as ShopFactory does while the item is
 * still inactive.
 */
using Packages.Scripts.Runtime.Products;

namespace Packages.Scripts.Runtime.ShelfStore;

/// <summary>One product on a shelf: a lock until it is owned, and then its model, which a click puts in use.</summary>
public sealed class ProductInit(Graphic outline) : Component
{
    public const string ProductObjectName = "3dObject";
    public const string LockedImageName = "LockedSprite";
    public const string ShopProductName = "Product";
    public const string ShopGroupName = "Group";
    public const string SelectTrigger = "Select";
    public const string HighlightTrigger = "Highlight";

    public Product Product
    {
        get => field ?? throw new ArgumentException("Product not found");
        set;
    }

    public bool IsOwned => Catalogue.IsProductAvailable(Product.GroupId, Product.Id);

    private ShelfClass Shelf =>
        Transform.Parent?.SceneObject.Get<ShelfClass>()
        ?? throw new ArgumentException("Can't find ShelfClass in parent object");

    private ProductsContainer Catalogue =>
        field ??=
            Host.Scene.FindComponent<ProductsContainer>()
            ?? throw new ArgumentException("Can't find ProductsСontainer");

    private SceneObject Model => Transform.RequireChild(ProductObjectName).SceneObject;

    /// <summary>
    /// Marks this item alone and leaves other outlines as they are, so a change of choice should go
    /// through ShelfClass.SelectProduct. It also runs at start for the saved active product, so
    /// SelectedEvent fires then too.
    /// </summary>
    public void Select()
    {
        outline.Enabled = true;
        Catalogue.SetActiveProduct(Product.TypeId, Product.Id);
        Model.RequireComponent<Animator>().SetTrigger(SelectTrigger);
        Product.SelectedEvent?.Invoke();
    }

    public void Deselect() => outline.Enabled = false;

    public void HighlightOn() => this.RequireComponent<Animator>().SetTrigger(HighlightTrigger);

    /// <summary>
    /// Ownership is saved first because both later calls read IsOwned; before that, the lock would
    /// stay and nothing would be selected.
    /// </summary>
    public void Buy()
    {
        Catalogue.SetBoughtProduct(Product.GroupId, Product.Id, true);
        UpdateStatus();
        SelectIfOwned();
    }

    protected override void OnEnabled() => this.RequireComponent<Button>().OnClick += SelectIfOwned;

    protected override void OnStart()
    {
        // A fault in the set-up shows now, not at the first click.
        _ = (Product, Shelf, Catalogue);
        UpdateStatus();
    }

    /// <summary>
    /// Get, not RequireComponent, lets this pass quietly when the button is already gone.
    /// </summary>
    protected override void OnDisabled() => SceneObject.Get<Button>()?.OnClick -= SelectIfOwned;

    private void UpdateStatus()
    {
        Model.SetActive(IsOwned);
        Transform.RequireChild(LockedImageName).SceneObject.SetActive(!IsOwned);
        if (Catalogue.IsProductActive(Product.TypeId, Product.Id))
            Select();
    }

    private void SelectIfOwned()
    {
        if (IsOwned)
            Shelf.SelectProduct(Product.TypeId, Product.Id);
    }
}
