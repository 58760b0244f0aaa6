/*
 * Runs the character shop's real screen against FakeShopHost and checks tabs, prices, unlocks,
 * rewards and repeated input. The constructor builds the host with the game on its canvas, creates
 * the shop and opens it, so each test starts on the first tab with 1000 to spend. Tests then act
 * through ShopScreen and compare what it shows with what the game recorded. The game's state can
 * be changed behind the shop's back, which several tests use.
 */
using Quorvel.Games.Lumivex.Content.Shop;
using Quorvel.Packages.Shop.Character;

namespace Lumivex.Tests.Packages.Shop;

/// <summary>The real screen with three tabs, under a host that can do what the game never does.</summary>
public sealed class ShopTabTests : IDisposable
{
    private static readonly Mesh Plank = Shapes.Box(1, 4, 2).At(0, 2, 0).ToMesh("Plank");

    /// <summary>
    /// The second tab mixes two groups under the one type "hat", and the third is empty. Nothing of
    /// type "hat" is worn at first, so that tab opens without a selection.
    /// </summary>
    private readonly FakeShopHost _game = new(
        [Product(1, "ab"), Product(2, "ab"), Product(3, "ab"), Product(4, "ab")],
        [Product(5, "hat"), Product(6, "dearer", type: "hat"), Product(7, "dearer", type: "hat")],
        []
    )
    {
        Money = 1000,
        Owned = [2, 4, 5],
        Worn = { ["ab"] = 4 },
    };

    private readonly TestHost _host;
    private readonly ShopScreen _screen;
    private readonly CharacterShop _shop;

    public ShopTabTests()
    {
        // The game has to be on the canvas before CreateShop runs, because its Transform is what
        // the shop is created under.
        _host = new(() => [CanvasRoot("Canvas", _game)]);
        _screen = new(_host);
        var asset = ShopContent.AssetWith(
            ShopContent.Bodies,
            ShopContent.Bodies with
            {
                MultipleObjects = false,
                MeshMultiplier = 100,
            },
            ShopContent.Bodies
        );
        _shop = _game.CreateShop(asset);
        Open();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_tab_shows_its_owned_products_first_and_its_own_price()
    {
        // Products 2 and 4 are owned and move to the front in their old order; the two locked
        // cells show no model. The price is 100 for each of the two letters of "ab".
        Assert.Equal(("P2 P4 ? ?", "200", "P4"), (_screen.Grid, _screen.Price, _screen.Seated));

        ShowTab(1);
        Assert.Equal(("P5 ? ?", "300"), (_screen.Grid, _screen.Price));
        Assert.Equal([false, true, false], _screen.Parts.ShopTabs.Select(tab => tab.Find("Button/Lit")?.IsActive));

        ShowTab(2);
        Assert.Equal(("", false), (_screen.Grid, _screen.OffersUnlocks));

        _screen.Leave();
        // The shop was left on the third tab, yet it opens on the first again.
        Open();
        Assert.Equal(("P2 P4 ? ?", true), (_screen.Grid, _screen.OffersUnlocks));
        Assert.Equal([true, false, false], _screen.Parts.ShopTabs.Select(tab => tab.Find("Button/Lit")?.IsActive));
    }

    [Fact]
    public void A_cell_can_be_chosen_where_nothing_was_worn_and_a_locked_one_cannot()
    {
        ShowTab(1);
        _screen.Press(_screen.Cells[1]);
        Assert.Null(_screen.SelectedCell);

        _screen.Press(_screen.Cells[0]);
        Assert.Equal((_screen.Cells[0], "P5", 5), (_screen.SelectedCell, _screen.Seated, _game.Worn["hat"]));
    }

    [Fact]
    public void A_tab_of_mixed_groups_charges_the_price_that_it_shows()
    {
        ShowTab(1);
        _screen.Pay();
        // The tab shows 300, the price of "hat", although both locked products belong to "dearer",
        // which would cost 600. Paying must take the 300 shown: 1000 - 300 = 700.
        Assert.Equal((700, 1), (_game.Money, _screen.LockedCount));
    }

    [Fact]
    public void Any_locked_product_can_be_the_one_that_an_unlock_draws()
    {
        // Each seed gets a host of its own, and 24 of them are enough for all four products to
        // turn up as the first draw.
        var drawn = Enumerable.Range(1, 24).Select(seed => FirstUnlockWith((ulong)seed)).Distinct().Order();

        Assert.Equal([1, 2, 3, 4], drawn);

        static int FirstUnlockWith(ulong seed)
        {
            var game = new FakeShopHost([Product(1, "ab"), Product(2, "ab"), Product(3, "ab"), Product(4, "ab")])
            {
                Money = 1000,
            };
            using var host = new TestHost(() => [CanvasRoot("Canvas", game)], new() { Seed = seed });
            game.CreateShop(ShopContent.AssetWith(ShopContent.Bodies)).Show();
            host.RunSeconds(ShopScreen.SettleSeconds);
            new ShopScreen(host).Pay();
            // An unlock also puts the product on, so what is worn tells which one was drawn; had
            // nothing been unlocked, this lookup would throw.
            return game.Worn["ab"];
        }
    }

    [Fact]
    public void A_locked_product_that_is_worn_is_selected_and_keeps_its_lock()
    {
        // Product 7 is not in Owned. It is set before the tab is shown, so that the cells are
        // built with it already worn.
        _game.Worn["hat"] = 7;
        ShowTab(1);

        Assert.Equal(("P5 ? ?", _screen.Cells[2], "P7"), (_screen.Grid, _screen.SelectedCell, _screen.Seated));
    }

    [Fact]
    public void A_payment_that_the_wallet_can_no_longer_make_is_only_told_to_the_host()
    {
        // Setting Money directly tells the shop nothing, so the button can still be pressed at one
        // short of the price of 200. Only "too poor" is reported, no purchase, and afterwards the
        // button is disabled.
        _game.Money = 199;
        _screen.Pay();

        Assert.Equal(["show", "too poor"], _game.Reports);
        Assert.Equal((199, 2, false), (_game.Money, _screen.LockedCount, _screen.CanPay));
    }

    [Fact]
    public void A_model_fills_its_cell_whether_combined_or_not()
    {
        // Each product has two renderers, its root and its part; a combined model must leave just
        // one active.
        var combined = Assert.Single(_screen.Cells[0].GetAllInChildren<MeshRenderer>(), model => model.IsActive);
        Assert.Equal(ShopContent.Bodies.MeshMultiplier, combined.Bounds.Size.Y * Canvas.PixelsPerUnit, 0.1f);
        Assert.Equal(_screen.Cells[0].Transform.Position.Y, combined.Bounds.Center.Y, 0.001f);

        ShowTab(1);
        // This tab's configuration does not combine, so the renderer that holds the mesh is looked
        // up as the last one.
        var single = _screen.Cells[0].GetAllInChildren<MeshRenderer>()[^1];
        Assert.Equal(100, single.Bounds.Size.Y * Canvas.PixelsPerUnit, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_that_arrives_after_its_grid_has_gone_is_still_granted(bool isOpenAgain)
    {
        _screen.TakeReward();
        // Still two locked, because the reward is granted when the action runs and not when the
        // button is pressed.
        Assert.Equal(2, _screen.LockedCount);
        _screen.Leave();
        if (isOpenAgain)
            Open();

        _game.Reward?.Invoke();
        if (!isOpenAgain)
        {
            Assert.Empty(_screen.Cells);
            Open();
        }
        _host.RunSeconds(ShopScreen.SettleSeconds);
        // The late reward counts as one unlock, so the price doubles from 200 to 400, and the seat
        // shows one of the two products that were locked, 1 or 3.
        Assert.Equal((1, "400"), (_screen.LockedCount, _screen.Price));
        Assert.Contains(_screen.Seated, (string[])["P1", "P3"]);
    }

    [Fact]
    public void Double_clicks_count_once_however_often_the_shop_was_opened()
    {
        // Showing the shop repeatedly would make one click report several times if handlers piled
        // up.
        _screen.Leave();
        Open();
        Open();
        _game.Reports.Clear();

        ClickTwiceInOneFrame(_screen.Parts.ShopUnlockRewardButton);
        ClickTwiceInOneFrame(_screen.Parts.ShopUnlockCrystalsButton);
        ClickTwiceInOneFrame(_screen.Parts.ShopExitButton);
        // The reward action is never invoked here, so nothing has been unlocked by it and the
        // second price is still 200.
        Assert.Equal(["reward 200", "gems 200", "hide"], _game.Reports);
    }

    [Fact]
    public void Tabs_can_be_flicked_through_while_their_cells_are_still_arriving()
    {
        // Click is used instead of ShowTab, which would let each tab settle before the next one.
        foreach (var tab in (int[])[0, 1, 0, 2])
            _host.Click(_screen.Parts.ShopTabs[tab]);
        ShowTab(0);
        // A cell without a Fade above it gives null and fails too, as does one left half faded.
        Assert.All(_screen.Cells, cell => Assert.Equal(1, cell.GetInParent<Fade>()?.Alpha));
    }

    private static ProductStructure Product(int id, string group, string? type = null)
    {
        // The name is what ShopScreen reads back as "P1" and so on. The root's renderer has no
        // mesh; the plank is on the child.
        var model = Template.Of(() =>
            Node($"P{id}", new MeshRenderer()).With(Node("Part", new MeshRenderer(Plank, new Material())))
        );
        return new(id, model, default, default, Vector3.One, type ?? group, group);
    }

    private void Open()
    {
        _shop.Show();
        _host.RunSeconds(ShopScreen.SettleSeconds);
    }

    private void ShowTab(int index) => _screen.Press(_screen.Parts.ShopTabs[index]);

    private void ClickTwiceInOneFrame(SceneObject button)
    {
        // No frame is run between this first press and release and the Click that follows, so the
        // shop meets both clicks together.
        _host.Host.Input.Push(PointerAction.Down, button.Rect.ScreenRect.Center);
        _host.Host.Input.Push(PointerAction.Up, button.Rect.ScreenRect.Center);
        _host.Click(button);
    }
}
