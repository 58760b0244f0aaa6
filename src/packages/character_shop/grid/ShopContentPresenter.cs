/*
 * Fills the scroll content with the cells of one tab and keeps the offer to unlock another product
 * up to date. Build clears the old grid, sorts the tab's products by ownership, and creates a cell
 * for each. An unlock draws a random locked cell and leaves the purchase to it; the cell then
 * reports back through OnProductUnlocked, which moves the product between the lists or rebuilds
 * the grid. The current tab index ties these steps together, since it selects the products, the
 * price group and the pose of the models.
 */
namespace Quorvel.Packages.Shop.Character.Internal.ShopContent;

/// <summary>The grid of the tab that is shown: owned products first, then the locked ones.</summary>
internal interface ShopContentPresenter
{
    /// <summary>One list for each tab.</summary>
    IReadOnlyList<IReadOnlyList<ProductStructure>> ProductsStructures { get; set; }

    List<SceneObject> AllProductsSceneObjects { get; }
    List<ProductStructure> UnavailableProductsStructures { get; }
    List<ProductStructure> AvailableProductsStructures { get; }
    List<ShopContentElementPresenter> ShopContentAvailableElements { get; }
    List<ShopContentElementPresenter> ShopContentUnavailableElements { get; }

    /// <summary>The product object of the selected cell. It may belong to an earlier grid.</summary>
    SceneObject? ActiveElement { get; set; }

    void InitialTargetProducts();
    void Clear();
    void Build(int index);

    /// <summary>Sorts a tab's products into the owned and the locked.</summary>
    void InitialProductsStatus(IEnumerable<ProductStructure> productStructures);

    /// <summary>Makes the cells, the locked ones included.</summary>
    void SetupAvailableProducts();

    void UnlockNewProductForReward();
    void UnlockNewProductForCrystals();
    void OnProductUnlocked(ShopContentElementPresenter element, ProductStructure product);
}

internal sealed class ShopContentPresenterImpl : ShopContentPresenter
{
    private const int NoTab = -1;

    private readonly ShopContext _shop;
    private readonly Button _crystalsButton;
    private int _targetGroupIndex = NoTab;

    public ShopContentPresenterImpl(ShopContext shop)
    {
        _shop = shop;
        _crystalsButton = ShopUtils.RequireComponent<Button>(shop.Holder.ShopUnlockCrystalsButton);
        InitialTargetProducts();
    }

    public IReadOnlyList<IReadOnlyList<ProductStructure>> ProductsStructures { get; set; } = [];
    public List<SceneObject> AllProductsSceneObjects { get; } = [];
    public List<ProductStructure> UnavailableProductsStructures { get; } = [];
    public List<ProductStructure> AvailableProductsStructures { get; } = [];
    public List<ShopContentElementPresenter> ShopContentAvailableElements { get; } = [];
    public List<ShopContentElementPresenter> ShopContentUnavailableElements { get; } = [];
    public SceneObject? ActiveElement { get; set; }

    /// <summary>
    /// Yields an empty list for NoTab and for a tab without products, as ElementAtOrDefault accepts
    /// -1 and indexes past the end. Such a tab builds an empty grid with no price group.
    /// </summary>
    private IReadOnlyList<ProductStructure> TabProducts =>
        ProductsStructures.ElementAtOrDefault(_targetGroupIndex) ?? [];

    // One group prices the whole tab, so that what the button shows is what it charges, whichever product is drawn.
    private string? PriceGroupId => TabProducts is [var first, ..] ? first.GroupId : null;

    /// <summary>
    /// The order of the values becomes the tab index, so it has to match the order of TabsData and
    /// of the holder's tabs.
    /// </summary>
    public void InitialTargetProducts() => ProductsStructures = [.. _shop.Host.ViewConfiguration.ProductsByTab.Values];

    /// <summary>
    /// Leaves ActiveElement alone, as well as the product that is worn.
    /// </summary>
    public void Clear()
    {
        _targetGroupIndex = NoTab;
        AllProductsSceneObjects.Clear();
        UnavailableProductsStructures.Clear();
        AvailableProductsStructures.Clear();
        ShopContentAvailableElements.Clear();
        ShopContentUnavailableElements.Clear();
        // Takes the last child until none is left. The loop reads the children anew each time, so
        // it ends only because DestroyNow removes the cell at once.
        while (_shop.Holder.ShopProductsScrollContent.Transform.Children is [.., var cell])
            cell.SceneObject.DestroyNow();
    }

    public void Build(int index)
    {
        Clear();
        // Set after Clear, which resets it, and before the steps below, which read it for the
        // products, the price and the cells.
        _targetGroupIndex = index;
        InitialProductsStatus(TabProducts);
        UpdateCrystalsButton();
        SetupAvailableProducts();
    }

    public void InitialProductsStatus(IEnumerable<ProductStructure> productStructures)
    {
        foreach (var product in productStructures)
        {
            var isOwned = new ShopContentElementInfo(product, _shop.Host.DataBase).IsProductAvailable;
            (isOwned ? AvailableProductsStructures : UnavailableProductsStructures).Add(product);
        }
    }

    public void SetupAvailableProducts()
    {
        foreach (var product in AvailableProductsStructures)
            ShopContentAvailableElements.Add(AddCell(product, isAvailable: true));
        // Owned and locked cells are made in two passes, and that gives the grid its order.
        foreach (var product in UnavailableProductsStructures)
            ShopContentUnavailableElements.Add(AddCell(product, isAvailable: false));
        _shop.Animator.AppearanceProducts(AllProductsSceneObjects);
        UpdateOffer();
    }

    public void UnlockNewProductForReward() => DrawLockedElement()?.UnlockElementForReward();

    public void UnlockNewProductForCrystals()
    {
        // Does nothing if the tab is empty or has no locked product left, so no crystals are spent
        // without something to unlock.
        if (PriceGroupId is not { } groupId || DrawLockedElement() is not { } element)
            return;
        element.UnlockElementForCrystals(groupId);
        // Runs after a refused purchase too, bringing the button in line with the wallet.
        UpdateCrystalsButton();
    }

    public void OnProductUnlocked(ShopContentElementPresenter element, ProductStructure product)
    {
        // Being in the locked list proves that the cell belongs to the present grid, so the lists
        // can be adjusted in place and the cell stays where it is.
        if (ShopContentUnavailableElements.Remove(element))
        {
            UnavailableProductsStructures.Remove(product);
            AvailableProductsStructures.Add(product);
            UpdateOffer();
            // A free unlock raises the price too.
            UpdateCrystalsButton();
        }
        // A reward can arrive after its cell has gone; the grid that took its place still shows the lock.
        else if (_targetGroupIndex != NoTab)
            Build(_targetGroupIndex);
    }

    private ShopContentElementPresenterImpl AddCell(ProductStructure product, bool isAvailable)
    {
        var element = new ShopContentElementPresenterImpl(_shop, this, product, _targetGroupIndex);
        element.CreateNewElement(isAvailable);
        AllProductsSceneObjects.Add(element.ElementContainerSceneObject);
        return element;
    }

    /// <summary>
    /// Draws from the cells of the shown tab alone, and gives null when each of its products is
    /// owned.
    /// </summary>
    private ShopContentElementPresenter? DrawLockedElement() =>
        ShopContentUnavailableElements is { Count: > 0 } locked
            ? locked[Host.Current.Random.Range(0, locked.Count)]
            : null;

    private void UpdateOffer()
    {
        // With the last product unlocked, the whole panel disappears, the reward button included.
        _shop.Holder.ShopUnlockButtonsPanel.SetActive(UnavailableProductsStructures.Count > 0);
        if (PriceGroupId is { } groupId)
            _shop.Callbacks.UpdateCrystalsButtonPriceText(_shop.Host.DataBase.GetCost(groupId));
    }

    /// <summary>
    /// An empty tab has no price group, which also turns the button off.
    /// </summary>
    private void UpdateCrystalsButton() =>
        _crystalsButton.Interactable = PriceGroupId is { } groupId && _shop.Host.Wallet.IsPurchaseAvailable(groupId);
}
