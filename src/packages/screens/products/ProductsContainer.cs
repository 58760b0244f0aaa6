namespace Packages.Scripts.Runtime.Products;

public interface IProductsContainer
{
    event Action<Product>? OnSetActiveProduct;
}

/// <summary>The catalogue. What is owned, what is in use and how often a group has sold lives in the preference store.</summary>
public sealed class ProductsContainer(IReadOnlyList<ProductEntry> entries, IReadOnlyList<ProductGroup> groups)
    : Component,
        IProductsContainer
{
    private IReadOnlyList<ProductGroup> _groups = groups;

    public event Action<Product>? OnSetActiveProduct;

    public IReadOnlyList<Product> Products { get; } = [.. entries.Select(entry => entry.Product)];
    public IReadOnlyList<string> GroupId => [.. _groups.Select(group => group.Id)];

    /// <summary>What <see cref="SetBoughtAllProducts"/> sets.</summary>
    public bool AreAllProductsAvailable { get; init; }

    public bool IsProductAvailable(string groupId, int id) => ShopWrapper.GetPurchaseStatus(groupId, id);

    public bool IsProductActive(string typeId, int id) => ShopWrapper.GetActiveStatus(typeId, id);

    /// <summary>Every call counts as a purchase in the group, so a free prize also raises the next price.</summary>
    public void SetBoughtProduct(string groupId, int id, bool value)
    {
        if (Group(groupId) is null || entries.FirstOrDefault(entry => entry.Product.Id == id) is not { } bought)
            return;
        ShopWrapper.SetGroupCostStep(groupId, ShopWrapper.GetGroupCostCurrentStep(groupId) + 1);
        ShopWrapper.SetPurchaseStatus(groupId, id, bought.IsBought = value);
    }

    public void SetActiveProduct(string typeId, int id)
    {
        if (!Products.Any(product => product.TypeId == typeId))
            return;
        // The others go first, so that a listener never finds two products in one slot.
        SetDisactiveProduct(typeId, id);
        foreach (var entry in entries.Where(entry => entry.Product.Id == id))
        {
            ShopWrapper.SetActiveStatus(typeId, id, entry.IsActive = true);
            OnSetActiveProduct?.Invoke(entry.Product);
        }
    }

    /// <summary>Takes every product but this one out of the slot.</summary>
    public void SetDisactiveProduct(string typeId, int id)
    {
        foreach (var entry in entries.Where(entry => entry.Product.Id != id))
            ShopWrapper.SetActiveStatus(typeId, entry.Product.Id, entry.IsActive = false);
    }

    /// <summary>The price of the group's next unlock; 0 for an unknown group.</summary>
    public int GetCost(string groupId) => Group(groupId)?.NextCost ?? 0;

    public string GetGroupTitle(string groupId) => Group(groupId)?.Title?.Text ?? "Unknown group";

    public bool AreProductsWithSameId() => Products.DistinctBy(product => product.Id).Count() < Products.Count;

    /// <summary>For authoring: sets what a new player owns.</summary>
    public void SetBoughtAllProducts()
    {
        foreach (var entry in entries)
            entry.IsBought = AreAllProductsAvailable;
    }

    /// <summary>For authoring: derives unpriced groups from the products, and forgets all that is owned or in use.</summary>
    public void UpdateGroups()
    {
        _groups = [.. Products.Select(product => product.GroupId).Distinct().Select(id => new ProductGroup(id))];
        foreach (var entry in entries)
        {
            ShopWrapper.SetPurchaseStatus(entry.Product.GroupId, entry.Product.Id, entry.IsBought = false);
            ShopWrapper.SetActiveStatus(entry.Product.TypeId, entry.Product.Id, entry.IsActive = false);
        }
    }

    protected override void OnEnabled()
    {
        if (ShopWrapper.FirstTimeShopOpened())
            StoreDefaults();
        foreach (var product in Products)
            if (IsProductActive(product.TypeId, product.Id))
                product.SelectedEvent?.Invoke();
    }

    private ProductGroup? Group(string groupId) => _groups.FirstOrDefault(group => group.Id == groupId);

    private void StoreDefaults()
    {
        foreach (var entry in entries)
        {
            ShopWrapper.SetPurchaseStatus(entry.Product.GroupId, entry.Product.Id, entry.IsBought);
            if (entry.IsActive)
                ShopWrapper.SetActiveStatus(entry.Product.TypeId, entry.Product.Id, true);
        }
        foreach (var group in _groups)
            ShopWrapper.SetGroupCostStep(group.Id, 0);
        ShopWrapper.SetFirstTimeShopOpened();
    }
}
