using Quorvel.Packages.Shop.Character.Internal.Models;
using static Quorvel.Packages.Shop.Character.ShopConstants;

namespace Quorvel.Packages.Shop.Character.Internal.ShopContent;

/// <summary>One cell: a lock, or a model that is worn when it is clicked.</summary>
internal interface ShopContentElementPresenter
{
    SceneObject ElementContainerSceneObject { get; }

    void CreateNewElement(bool isAvailable);
    void UnlockElementForReward();
    void UnlockElementForCrystals(string priceGroupId);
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
    private readonly ShopContentElementInfo _info = new(product, shop.Host.DataBase);

    public SceneObject ElementContainerSceneObject { get; } =
        shop.Holder.ProductTemplate.Instantiate(shop.Holder.ShopProductsScrollContent.Transform);

    private SceneObject ProductObject => ShopUtils.RequireChild(ElementContainerSceneObject.Transform, 0).SceneObject;

    public void CreateNewElement(bool isAvailable)
    {
        if (_info.IsProductActive)
            SelectAndScrollTo();
        if (isAvailable)
            ShowAsOwned();
        else
            AddLockImage();
    }

    public void UnlockElementForReward()
    {
        _host.Analytics.UnlockRandomClicked(
            _info.IdText,
            _host.DataBase.GetCost(product.GroupId),
            product.GroupId,
            "reward"
        );
        _host.Ads.OnRewardedClicked(RewardPlacement, UnlockElementCallback);
    }

    public void UnlockElementForCrystals(string priceGroupId)
    {
        if (!_host.Wallet.IsPurchaseAvailable(priceGroupId))
        {
            _host.Events.CrystalsButtonNotAvailable();
            return;
        }
        var price = _host.DataBase.GetCost(priceGroupId);
        _host.Wallet.OnCrystalsAmountChanged(price);
        _host.Analytics.UnlockRandomClicked(_info.IdText, price, product.GroupId, "gems");
        UnlockElementCallback();
    }

    private void UnlockElementCallback()
    {
        _host.DataBase.SetBoughtProduct(product.GroupId, product.ID);
        _host.DataBase.SetActiveProduct(product.TypeId, product.ID);
        if (!ElementContainerSceneObject.IsDestroyed)
        {
            ProductObject.Find(ProductLockImageName)?.Destroy();
            ShowAsOwned();
            SelectAndScrollTo();
        }
        content.OnProductUnlocked(this);
        _host.Analytics.NewItemApplied(0, _info.IdText);
    }

    private void AddLockImage() =>
        ProductObject.With(
            CanvasAuthoring
                .Element(ProductLockImageName, new Image(shop.Asset.ShopSpritesConfiguration.ProductLockClosed))
                .Sized(LockImageScale, LockImageScale)
        );

    private void ShowAsOwned()
    {
        ShopUtils.RequireComponent<Button>(ProductObject).OnClick += UpdateElementInfo;
        CellModel.Create(product.Model, ProductObject.Transform, shop.Asset.TabsData[targetGroupIndex]);
    }

    private void SelectAndScrollTo()
    {
        UpdateElementInfo();
        shop.Animator.SnapToProduct(ProductObject.Rect);
    }

    private void UpdateElementInfo()
    {
        content.ActiveElement?.Find(ProductSelectedFrameName)?.SetActive(false);
        _host.DataBase.SetActiveProduct(product.TypeId, product.ID);
        ProductObject.Transform.RequireChild(ProductSelectedFrameName).SceneObject.SetActive(true);
        shop.Scene.UpdateSceneModel(product, targetGroupIndex);
        content.ActiveElement = ProductObject;
    }
}
