namespace Quorvel.Packages.Shop.Character.Internal.ShopContent;

/// <summary>The grid of the tab that is shown: owned products first, then the locked ones.</summary>
internal interface ShopContentPresenter
{
    /// <summary>The product object of the selected cell. It may belong to an earlier grid.</summary>
    SceneObject? ActiveElement { get; set; }

    void Clear();
    void Build(int index);
    void UnlockNewProductForReward();
    void UnlockNewProductForCrystals();
    void OnProductUnlocked(ShopContentElementPresenter element);
}

internal sealed class ShopContentPresenterImpl(ShopContext shop) : ShopContentPresenter
{
    private readonly Dictionary<ShopTab, IReadOnlyList<ProductStructure>> _productsStructures = new(
        shop.Host.ViewConfiguration.ProductsByTab
    );
    private readonly Button _crystalsButton = ShopUtils.RequireComponent<Button>(shop.Holder.ShopUnlockCrystalsButton);
    private readonly List<ShopContentElementPresenter> _unavailableElements = [];
    private int? _targetGroupIndex;

    public SceneObject? ActiveElement { get; set; }

    private IReadOnlyList<ProductStructure> Products =>
        _targetGroupIndex is { } index ? _productsStructures.GetValueOrDefault((ShopTab)index, []) : [];

    // One group prices the whole tab, so that what the button shows is what it charges, whichever product is drawn.
    private string? PriceGroupId => Products is [var first, ..] ? first.GroupId : null;

    public void Clear()
    {
        _targetGroupIndex = null;
        _unavailableElements.Clear();
        while (shop.Holder.ShopProductsScrollContent.Transform.Children is [.., var cell])
            cell.SceneObject.DestroyNow();
    }

    public void Build(int index)
    {
        Clear();
        _targetGroupIndex = index;
        var isOwned = Products.ToLookup(product =>
            new ShopContentElementInfo(product, shop.Host.DataBase).IsProductAvailable
        );
        var cells = new List<SceneObject>();
        foreach (var isAvailable in (bool[])[true, false])
        foreach (var product in isOwned[isAvailable])
        {
            var element = new ShopContentElementPresenterImpl(shop, this, product, index);
            element.CreateNewElement(isAvailable);
            cells.Add(element.ElementContainerSceneObject);
            if (!isAvailable)
                _unavailableElements.Add(element);
        }
        shop.Animator.AppearanceProducts(cells);
        UpdateOffer();
        UpdateCrystalsButton();
    }

    public void UnlockNewProductForReward() => DrawLockedElement()?.UnlockElementForReward();

    public void UnlockNewProductForCrystals()
    {
        if (PriceGroupId is not { } groupId || DrawLockedElement() is not { } element)
            return;
        element.UnlockElementForCrystals(groupId);
        UpdateCrystalsButton();
    }

    public void OnProductUnlocked(ShopContentElementPresenter element)
    {
        if (_unavailableElements.Remove(element))
            UpdateOffer();
        // A reward can arrive after its cell has gone; the grid that took its place still shows the lock.
        else if (_targetGroupIndex is { } index)
            Build(index);
    }

    private ShopContentElementPresenter? DrawLockedElement() =>
        _unavailableElements is []
            ? null
            : _unavailableElements[Host.Current.Random.Range(0, _unavailableElements.Count)];

    private void UpdateOffer()
    {
        shop.Holder.ShopUnlockButtonsPanel.SetActive(_unavailableElements.Count > 0);
        if (PriceGroupId is { } groupId)
            shop.Callbacks.UpdateCrystalsButtonPriceText(shop.Host.DataBase.GetCost(groupId));
    }

    private void UpdateCrystalsButton() =>
        _crystalsButton.Interactable = PriceGroupId is { } groupId && shop.Host.Wallet.IsPurchaseAvailable(groupId);
}
