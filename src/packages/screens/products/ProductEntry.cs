namespace Packages.Scripts.Runtime.Products;

/// <summary>A line of the catalogue. Its flags start as what a new player has, and then follow the saved state.</summary>
public sealed class ProductEntry(Product product)
{
    public Product Product => product;
    public bool IsBought { get; set; }
    public bool IsActive { get; set; }
}
