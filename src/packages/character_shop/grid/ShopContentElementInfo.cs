using System.Globalization;

namespace Quorvel.Packages.Shop.Character.Internal.ShopContent;

/// <summary>A product together with what the host's database says of it at this moment.</summary>
internal readonly record struct ShopContentElementInfo(ProductStructure Product, ShopDataBase DataBase)
{
    public string IdText => Product.ID.ToString(CultureInfo.InvariantCulture);
    public bool IsProductAvailable => DataBase.IsProductAvailable(Product.GroupId, Product.ID);
    public bool IsProductActive => DataBase.IsProductActive(Product.TypeId, Product.ID);
}
