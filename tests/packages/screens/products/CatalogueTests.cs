/*
 * Tests the product catalogue: ownership, the active choice, group prices and the preference keys
 * behind them. The host's scene holds a catalogue with two body items and a hat, and items 1 and 3
 * start out owned and active. State lives in the host's preferences, so it outlasts Restart and is
 * shared with further catalogues created in a test. Prices come from a group's start cost, step
 * and maximum, or from a cost controller.
 */
using Packages.Scripts.Runtime.Products;

namespace Lumivex.Tests.Packages.Screens.Products;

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

    private ProductsContainer Catalogue => _host.Find("Products").RequireComponent<ProductsContainer>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_choice_replaces_only_its_own_type_and_is_not_undone_by_the_defaults_at_the_next_start()
    {
        List<int> announced = [];
        Catalogue.OnSetActiveProduct += product => announced.Add(product.Id);
        Catalogue.SetBoughtProduct("body", 2, true);
        Catalogue.SetActiveProduct("body", 2);
        // After the restart the entry for body 1 is still marked active by default, yet the saved
        // choice of body 2 must win.
        _host.Restart();

        Assert.Equal([2], announced);
        Assert.Equal(
            [2, 3],
            Catalogue.Products.Where(p => Catalogue.IsProductActive(p.TypeId, p.Id)).Select(p => p.Id)
        );
        // One purchase was made, so the step is 1; the item owned from the start does not count.
        Assert.Equal((1, 1), (_host.Preferences.GetInt("body2Bought"), _host.Preferences.GetInt("bodyCostStep")));
    }

    /// <summary>
    /// For body the price is 100 + 50 per purchase, capped at 180, so the third price is 180 and
    /// not 200. An id missing from the group leaves the price alone, and an unknown group costs 0.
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
            // Buying the same id again still raises the step.
            Catalogue.SetBoughtProduct(group, id, true);
        }
    }

    [Fact]
    public void Authoring_can_wipe_the_saved_state_and_give_a_new_player_everything()
    {
        List<int> selected = [];
        var cape = new ProductEntry(Entry(5, "cape").Product with { SelectedEvent = () => selected.Add(5) });
        var catalogue = new ProductsContainer([Entry(1, "body"), cape], []) { AreAllProductsAvailable = true };

        catalogue.UpdateGroups();
        Assert.Equal(["body", "cape"], catalogue.GroupId);
        // The host's catalogue had body 1 owned and active, so two false values show that
        // UpdateGroups cleared the saved state.
        Assert.Equal((false, false), (catalogue.IsProductAvailable("body", 1), catalogue.IsProductActive("body", 1)));

        catalogue.SetBoughtAllProducts();
        catalogue.SetActiveProduct("cape", 5);
        // Without this key the next catalogue to start treats the player as new.
        _host.Preferences.DeleteKey("FirstTimeShopOpened");
        SceneObject.Spawn().Add(catalogue);
        Assert.Equal((true, true), (catalogue.IsProductAvailable("body", 1), catalogue.IsProductAvailable("cape", 5)));
        Assert.Equal([5], selected);

        Assert.False(catalogue.AreProductsWithSameId());
        // Ids must differ across groups too: 5 in cape and 5 in hat clash.
        Assert.True(new ProductsContainer([cape, Entry(5, "hat")], []).AreProductsWithSameId());
    }

    [Fact]
    public void The_keys_that_the_game_does_not_use_keep_their_names()
    {
        ShopWrapper.SetGroupStartCost("hat", 10);
        ShopWrapper.SetGroupMaxCost("hat", 90);
        ShopWrapper.SetShelfPosition(new(1.5f, 2), 7);
        ShopWrapper.SetGetDiamondsButtonClicksNumber();
        ShopWrapper.SetGetDiamondsButtonClicksNumber();

        Assert.Equal(
            [10, 90, 2],
            new[] { "hatStartCost", "hatMaxCost", "GetDiamondsButton" }.Select(key => _host.Preferences.GetInt(key))
        );
        Assert.Equal(
            (90, 1.5f, new Vector2(1.5f, 2)),
            (ShopWrapper.GetCostMax("hat"), _host.Preferences.GetFloat("7x"), ShopWrapper.GetShelfPosition(7))
        );
    }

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

    private sealed class Tenfold : ICurrentProductCos
    {
        public int GetCurrentCost(int step) => step * 10;
    }
}
