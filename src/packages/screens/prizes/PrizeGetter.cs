using Packages.Scripts.Runtime.Products;
using UtilsPackage;

namespace Packages.Scripts.Runtime.Prizes;

/// <summary>Chooses a prize and makes its model. Nothing is granted until the prize is received.</summary>
public interface PrizeGetter
{
    /// <summary>A specified product that the player lacks, if there is one.</summary>
    Prize? GetProduct();

    /// <summary>A specified product that the player lacks, or else currency; its model hangs under the parent.</summary>
    Prize GetProduct(int reward, Transform parent);

    /// <summary>Currency that will fly from the parent; its model is left for the caller to place.</summary>
    Prize GetDiamondProduct(int reward, Transform parent);
}

public sealed class PrizeGetterImpl(
    ProductsContainer productsContainer,
    PrizeSettingsProvider prizeSettingsProvider,
    PrizeSetter prizeSetter,
    ReceivedPrizeCallbacks receivedPrizeCallbacks
) : PrizeGetter
{
    public const string DiamondsGroupId = "Diamonds";

    private readonly DiamondPrizeViewCreator _diamondCreator = new DiamondPrizeViewCreatorImpl();

    private Product DefaultProduct =>
        productsContainer.Products.FirstOrDefault(product => product.Id == prizeSettingsProvider.DefaultPrizeId)
        ?? throw RuntimeUtils.LogAndCrash($"Product with id {prizeSettingsProvider.DefaultPrizeId} does not exists");

    public Prize? GetProduct() => ChooseSpecified() is { } product ? ProductPrize(product) : null;

    public Prize GetProduct(int reward, Transform parent)
    {
        var product = ChooseSpecified() ?? DefaultProduct;
        var prize = product.GroupId == DiamondsGroupId ? DiamondPrize(product, reward, parent) : ProductPrize(product);
        prize.SceneObject.Transform.SetParent(parent);
        return prize;
    }

    public Prize GetDiamondProduct(int reward, Transform parent) => DiamondPrize(DefaultProduct, reward, parent);

    private Product? ChooseSpecified()
    {
        var lacking = productsContainer
            .Products.Where(product => !productsContainer.IsProductAvailable(product.GroupId, product.Id))
            .ToList();
        return prizeSettingsProvider
                .SpecifiedProductId.SelectMany(id => lacking.Where(product => product.Id == id))
                .FirstOrDefault()
            ?? lacking.Find(product => prizeSettingsProvider.SpecifiedGroupId.Contains(product.GroupId));
    }

    private PrizeImpl ProductPrize(Product product) =>
        new(
            product.Object3D.Instantiate(),
            new ReceivingPrizeDefault(productsContainer, prizeSetter.ScreenAnalytics, product),
            product
        );

    private PrizeImpl DiamondPrize(Product product, int reward, Transform startPoint)
    {
        var model = product.Object3D.Instantiate();
        _diamondCreator.CreateDiamondPrizeView(model, reward);
        var radius = prizeSettingsProvider.DiamondRadius;
        return new(
            model,
            new ReceivingPrizeDiamond(prizeSetter, receivedPrizeCallbacks, reward, startPoint, radius),
            product
        );
    }
}
