/*
 * Names the four tabs by which ShopViewConfiguration groups its products.
 */
namespace Quorvel.Packages.Shop.Character;

public enum ShopTab
{
    Tab1,
    Tab2,
    Tab3,
    Tab4,
}
