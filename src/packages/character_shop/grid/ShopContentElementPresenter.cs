/*
 * Runs a single cell of the grid, from its creation as a lock or a model to its purchase and
 * selection. A click or an unlock leads to UpdateElementInfo, which moves the selection here,
 * stores the product as active and asks the scene to show it. Both ways of unlocking end in
 * UnlockElementCallback, which records the purchase, informs the grid and then turns the locked
 * cell into an owned one. The grid's ActiveElement is shared by the cells, so that each can
 * unframe the previous choice.
 */
using Quorvel.Packages.Shop.Character.Internal.Models;
using static Quorvel.Packages.Shop.Character.ShopConstants;

namespace Quorvel.Packages.Shop.Character.Internal.ShopContent;

/// <summary>One cell: a lock, or a model that is worn when it is clicked.</summary>
internal interface ShopContentElementPresenter
{
    SceneObject ElementContainerSceneObject { get; }

    void CreateNewElement(bool isAvailable);

    /// <summary>Selects the cell if its product is worn, even a locked one.</summary>
    void InitialElementInfo();

    void InitialElementEvents();
    void CreateElementModel();
    void AddLockImage();
    void UnlockElementForReward();
    void UnlockElementForCrystals(string priceGroupId);
    void SnapScrollToElement();

    /// <summary>Makes the product the worn one, framed in the grid and shown on the seat.</summary>
    void UpdateElementInfo();

    void ElementOnClickCallback();
}

internal sealed class ShopContentElementPresenterImpl(
    ShopContext shop,
    ShopContentPresenter content,
    ProductStructure product,
    int targetGroupIndex
) : ShopContentElementPresenter
{
    private const string RewardPlacement = "shop_unlock_random";
    private const float LockImageScale = 175;

    private readonly ShopHost _host = shop.Host;
    /// <summary>
    /// Queries the database at each access, so its answers follow a purchase or a change of the
    /// active product.
    /// </summary>
    private readonly ShopContentElementInfo _info = new(product, shop.Host.DataBase);

    /// <summary>
    /// Constructing the presenter already puts a cell into the scroll content, before
    /// CreateNewElement fills it.
    /// </summary>
    public SceneObject ElementContainerSceneObject { get; } =
        shop.Holder.ProductTemplate.Instantiate(shop.Holder.ShopProductsScrollContent.Transform);

    private SceneObject ProductObject => ShopUtils.RequireChild(ElementContainerSceneObject.Transform, 0).SceneObject;

    public void CreateNewElement(bool isAvailable)
    {
        InitialElementInfo();
        // A locked cell gets no click handler, so it cannot be chosen until UnlockElementCallback
        // attaches one.
        if (isAvailable)
        {
            InitialElementEvents();
            CreateElementModel();
        }
        else
            AddLockImage();
    }

    public void InitialElementInfo()
    {
        if (!_info.IsProductActive)
            return;
        SnapScrollToElement();
        UpdateElementInfo();
    }

    public void InitialElementEvents() =>
        ShopUtils.RequireComponent<Button>(ProductObject).OnClick += ElementOnClickCallback;

    public void CreateElementModel() =>
        CellModel.Create(product.Model, ProductObject.Transform, shop.Asset.TabsData[targetGroupIndex]);

    public void AddLockImage() =>
        ProductObject.With(
            CanvasAuthoring
                .Element(ProductLockImageName, new Image(shop.Asset.ShopSpritesConfiguration.ProductLockClosed))
                .Sized(LockImageScale, LockImageScale)
        );

    public void UnlockElementForReward()
    {
        _host.Analytics.UnlockRandomClicked(
            _info.IdText,
            _host.DataBase.GetCost(product.GroupId),
            product.GroupId,
            "reward"
        );
        // The unlock waits for the callback, by which time the player may have changed tabs and
        // this cell may be destroyed.
        _host.Ads.OnRewardedClicked(RewardPlacement, UnlockElementCallback);
    }

    public void UnlockElementForCrystals(string priceGroupId)
    {
        if (!_host.Wallet.IsPurchaseAvailable(priceGroupId))
        {
            _host.Events.CrystalsButtonNotAvailable();
            return;
        }
        // The price is read before the purchase is recorded, since each unlock raises it; the
        // wallet and the analytics thus get the same amount.
        var price = _host.DataBase.GetCost(priceGroupId);
        _host.Wallet.OnCrystalsAmountChanged(price);
        _host.Analytics.UnlockRandomClicked(_info.IdText, price, product.GroupId, "gems");
        UnlockElementCallback();
    }

    public void SnapScrollToElement() => shop.Animator.SnapToProduct(ProductObject.Rect);

    public void UpdateElementInfo()
    {
        // The old frame is hidden before the new one is shown, so clicking the selected cell again
        // leaves its frame visible.
        content.ActiveElement?.Find(ProductSelectedFrameName)?.SetActive(false);
        _host.DataBase.SetActiveProduct(product.TypeId, product.ID);
        ProductObject.Transform.RequireChild(ProductSelectedFrameName).SceneObject.SetActive(true);
        shop.Scene.UpdateSceneModel(product, targetGroupIndex);
        content.ActiveElement = ProductObject;
    }

    public void ElementOnClickCallback() => UpdateElementInfo();

    private void UnlockElementCallback()
    {
        // Both writes come before the grid is told, because it may rebuild itself from the
        // database and must find the product owned and active.
        _host.DataBase.SetBoughtProduct(product.GroupId, product.ID);
        _host.DataBase.SetActiveProduct(product.TypeId, product.ID);
        content.OnProductUnlocked(this, product);
        // Checked only after the grid was told. If the cell has gone, the rebuilt grid already
        // shows the product, and there is nothing here to convert.
        if (!ElementContainerSceneObject.IsDestroyed)
        {
            ProductObject.Find(ProductLockImageName)?.Destroy();
            InitialElementEvents();
            UpdateElementInfo();
            CreateElementModel();
            SnapScrollToElement();
        }

        _host.Analytics.NewItemApplied(0, _info.IdText);
    }
}
