/*
 * Tests the shelf store as a player uses it: dragging pages, unlocking an item by roulette,
 * choosing an item and collecting grants. A test opens an OpenStore with given diamonds and owned
 * ids, presses or drags, advances game time and compares the state with what is expected. Ids
 * start at 0, item 0 is owned from the start, and a full shelf holds 9 items, so shelf 0 has ids 0
 * to 8 and shelf 1 has 9 to 17. A roulette win costs 500.
 */
using Packages.Scripts.Runtime.Products;
using Packages.Scripts.Runtime.ShelfStore;
using Quorvel.Games.Lumivex.Content.Skins;

namespace Lumivex.Tests.Packages.Screens.ShelfStore;

public sealed class ShelfStoreTests
{
    private const string Unlock = "ButtonGetRandom";
    private const string Grant = "ButtonGetDiamonds";

    [Fact]
    public void A_long_enough_drag_turns_one_page_and_never_passes_the_ends()
    {
        using var store = new OpenStore(diamonds: 0);
        var shelves = store.Scrolling.Shelves;
        Assert.Equal(
            SkinCatalogue.All.Chunk(ShopFactory.MaxitemOnOneScreen).Select(page => page.Length),
            shelves.Select(shelf => shelf.Products.Count)
        );

        // A short drag turns no page and a long one only one; the drags to the left go on past the last page.
        var last = shelves.Count - 1;
        (float Pixels, int Turn)[] drags =
        [
            (300, -1),
            (-60, 0),
            (-120, 1),
            (60, 0),
            (-500, 1),
            .. Enumerable.Repeat((-300f, 1), last),
            (120, -1),
        ];
        // Tracks the shelf that should be in view. With three shelves the drags lead to 0, 0, 1,
        // 1, 2, 2, 2 and 1.
        var shelf = 0;
        foreach (var (pixels, turn) in drags)
        {
            store.Drag(pixels);
            shelf = Math.Clamp(shelf + turn, 0, last);
            Assert.Equal(Screen.Width / 2f, shelves[shelf].Rect.ScreenRect.Center.X, 0.5);
            Assert.Equal(
                shelf,
                store.Game.Find("Marks").Transform.Children.MaxBy(mark => mark.LocalScale.X)?.SiblingIndex
            );
        }
    }

    [Fact]
    public void The_roulette_holds_the_store_then_sells_one_item_of_the_shelf_in_view()
    {
        using var store = new OpenStore(diamonds: 1200);
        var game = store.Game;
        store.Drag(-300);
        game.Press(Unlock);
        // While the roulette runs, the second press, the close button and the drag must have no
        // effect; the price is not taken yet either.
        game.Press(Unlock);
        game.Press("ButtonCloseStore");
        store.Drag(-300);
        Assert.Equal((1, 1200, 1), (store.Scrolling.SelectedShelfId, game.Saved.Amount, store.Owned.Length));

        game.RunSeconds(4);
        var won = Assert.Single(store.Owned[1..]);
        Assert.InRange(won, 9, 17);
        Assert.Equal((won, 700, 700), (InUse(store), game.Saved.Amount, game.Counter));
        game.Press("ButtonCloseStore");
        Assert.False(store.Root.IsActive);
    }

    [Fact]
    public void The_last_locked_item_is_won_at_the_third_highlight()
    {
        // Items 0 to 7 are owned, which leaves 8 as the sole candidate, so the win and its moment
        // can be predicted.
        using var store = new OpenStore(diamonds: 500, Enumerable.Range(1, 7));
        store.Game.Press(Unlock);
        store.Game.RunSeconds(0.25f);
        Assert.DoesNotContain(8, store.Owned);
        store.Game.RunSeconds(0.1f);
        Assert.Contains(8, store.Owned);
    }

    /// <summary>
    /// 499 is one short of the price; with 500, ids 1 to 8 sell out shelf 0. No roulette starts, so
    /// the drag turns the page as usual.
    /// </summary>
    [Theory]
    [InlineData(499, 0)]
    [InlineData(500, 8)]
    public void Nothing_is_sold_without_the_price_or_from_a_sold_out_shelf(int diamonds, int bought)
    {
        using var store = new OpenStore(diamonds, Enumerable.Range(1, bought));
        store.Game.Press(Unlock);
        store.Drag(-300);
        store.Game.RunSeconds(4);
        Assert.Equal(
            (1, diamonds, bought + 1),
            (store.Scrolling.SelectedShelfId, store.Game.Saved.Amount, store.Owned.Length)
        );
    }

    [Fact]
    public void A_click_puts_only_an_owned_item_in_use()
    {
        using var store = new OpenStore(diamonds: 0, owned: 4);
        store.Game.Click(store.Items[4].SceneObject);
        store.Game.Click(store.Items[5].SceneObject);
        Assert.Equal(4, InUse(store));
    }

    [Fact]
    public void A_reopened_store_is_back_at_its_first_shelf_with_one_mark_a_shelf()
    {
        using var store = new OpenStore(diamonds: 0);
        store.Drag(-300);
        store.Game.Press("ButtonCloseStore");

        store.Root.SetActive(true);
        // Too short to turn a page, so a store that kept its old shelf would still be on 1.
        store.Drag(-60);

        Assert.Equal((0, 3), (store.Scrolling.SelectedShelfId, store.Game.Find("Marks").Transform.ChildCount));
    }

    [Fact]
    public void A_roulette_begun_while_the_page_still_slides_leaves_it_centred()
    {
        using var store = new OpenStore(diamonds: 500);
        // Uses the game's own Drag, because the store's version waits a second and the slide would
        // be over.
        store.Game.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(300, 0));
        store.Game.RunFrames(4);

        store.Game.Click(Unlock);
        store.Game.RunSeconds(6);

        Assert.Equal(0, store.Game.Saved.Amount);
        Assert.Equal(Screen.Width / 2f, store.Scrolling.Shelves[1].Rect.ScreenRect.Center.X, 0.5);
    }

    [Fact]
    public void Each_grant_is_saved_and_raises_the_next_and_none_is_offered_offline()
    {
        using var store = new OpenStore(diamonds: 0);
        var game = store.Game;
        game.Press(Grant);
        game.Press(Grant);
        game.Device.IsOnline = false;
        game.RunSeconds(1.5f);
        game.Press(Grant);
        // Grants of 100 and 150 make 250, and the label offers 200 next; the offline press adds
        // nothing.
        Assert.Equal((250, 250, "+200"), (game.Saved.Amount, game.Counter, game.TextOf(Grant)));
        Assert.True(game.Shows("image_adsOff"));
    }

    /// <summary>The one outlined item, which must be the one that is saved as in use.</summary>
    private static int InUse(OpenStore store)
    {
        // Single throws if no outline or more than one is enabled.
        var product = store
            .Items.Single(item => item.Transform.RequireChildAndComponent<Image>("Outline").Enabled)
            .Product;
        Assert.True(ShopWrapper.GetActiveStatus(product.TypeId, product.Id));
        return product.Id;
    }
}
