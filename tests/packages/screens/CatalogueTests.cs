/*
 * Exercises a product catalogue of two bodies and a hat: which product is active, what survives a
 * restart and how prices climb. The host builds the scene from a function, and Catalogue looks the
 * container up on each use, so tests don't hold on to one from before Restart().
 */
using Packages.Scripts.Runtime.Products;

namespace Lumivex.Tests.Packages.Screens;

public sealed class CatalogueTests : IDisposable
{
    private readonly TestHost _host = new(() =>
        [
            Node(
                "Products",
                new ProductsContainer(
                    [Entry(1, "body", isOwned: true), Entry(2, "body"), Entry(3, "hat", isOwned: true)],
                    [
                        new("body")
                        {
                            StartCost = 100,
                            CostStep = 50,
                            MaxCost = 180,
                        },
                        new("hat") { CostController = new Tenfold() },
                    ]
                )
            ),
        ]
    );

    /// <summary>
    /// A container kept in a variable would still be the old one after a restart.
    /// </summary>
    private ProductsContainer Catalogue => _host.Find("Products").RequireComponent<ProductsContainer>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_choice_replaces_only_its_own_type_and_is_not_undone_by_the_defaults_at_the_next_start()
    {
        List<int> announced = [];
        Catalogue.OnSetActiveProduct += product => announced.Add(product.Id);
        Catalogue.SetBoughtProduct("body", 2, true);
        Catalogue.SetActiveProduct("body", 2);
        _host.Restart();

        // Only the explicit choice is announced to this listener. Body 2 replaces body 1, which
        // the defaults mark as active, and the hat stays active because it has another type.
        Assert.Equal([2], announced);
        Assert.Equal(
            [2, 3],
            Catalogue.Products.Where(p => Catalogue.IsProductActive(p.TypeId, p.Id)).Select(p => p.Id)
        );
        Assert.Equal((1, 1), (_host.Preferences.GetInt("body2Bought"), _host.Preferences.GetInt("bodyCostStep")));
    }

    /// <summary>
    /// The body price is 100 plus 50 a purchase, so the third would be 200 but is capped at 180.
    /// Buying the same id again still counts as a step, an id that isn't in the catalogue does not,
    /// and an unknown group costs 0.
    /// </summary>
    [Theory]
    [InlineData("body", 2, new[] { 100, 150, 180, 180 })]
    [InlineData("hat", 3, new[] { 0, 10, 20 })]
    [InlineData("body", 99, new[] { 100, 100 })]
    [InlineData("unknown", 2, new[] { 0, 0 })]
    public void Each_purchase_in_a_group_raises_its_price(string group, int id, int[] prices)
    {
        foreach (var price in prices)
        {
            Assert.Equal(price, Catalogue.GetCost(group));
            Catalogue.SetBoughtProduct(group, id, true);
        }
    }

    /// <summary>
    /// One name serves as both group and type, and an owned entry is active from the start as well
    /// as bought.
    /// </summary>
    private static ProductEntry Entry(int id, string kind, bool isOwned = false) =>
        new(
            new()
            {
                Id = id,
                GroupId = kind,
                TypeId = kind,
                Object3D = Template.Of(() => Node(kind)),
            }
        )
        {
            IsBought = isOwned,
            IsActive = isOwned,
        };

    /// <summary>
    /// Replaces the start, step and cap prices for its group. It receives the number of purchases
    /// so far, so the first hat is free.
    /// </summary>
    private sealed class Tenfold : ICurrentProductCos
    {
        public int GetCurrentCost(int step) => step * 10;
    }
}
