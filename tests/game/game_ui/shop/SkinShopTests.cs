/*
 * Plays through the skin shop: paid unlocks with rising prices, free rewards with a cooldown, the
 * scrolling strip, the worn skin and the captions. Most tests build a save with GameWith, enter
 * the shop with Open, act through the returned ShopScreen, and compare the screen with the saved
 * amount. Prices depend on how many skins are owned, so the owned count given to GameWith decides
 * which price a test meets. ShopPictureTests shares both helpers.
 */
using Lumivex.Tests.Packages.Shop;
using Packages.Scripts.Runtime.Products;
using Quorvel.Games.Lumivex.Content.Shop;
using Quorvel.Games.Lumivex.Content.Skins;
using Quorvel.Games.Lumivex.Runtime.CharacterShopNamespace;

namespace Lumivex.Tests.Game.GameUi.Shop;

public sealed class SkinShopTests
{
    /// <summary>
    /// The game stores the last reward click under this key, as Unix seconds in text. The tests
    /// read and overwrite it, so it must match the key the game uses.
    /// </summary>
    private const string ClickTimeKey = "LastRewardUnlockButtonClick";

    private static readonly int Skins = SkinCatalogue.All.Count;

    [Fact]
    public void Unlocks_cost_500_and_then_1500_until_the_diamonds_run_out()
    {
        // 2100 pays for 500 and 1500 and leaves 100. The third Pay meets a price of 2600 and must
        // change neither the wallet nor the locked count.
        using var game = GameWith(diamonds: 2100);
        var shop = Open(game);
        Assert.Equal(("500", Skins - 1), (shop.Price, shop.LockedCount));

        shop.Pay();
        // Read before the second unlock, which puts on another skin; the expected events below
        // need both ids.
        var first = WornId(game);
        Assert.Equal((1600, "1500", Skins - 2), (game.Saved.Amount, shop.Price, shop.LockedCount));
        shop.Pay();
        Assert.Equal((100, "2600", false), (game.Saved.Amount, shop.Price, shop.CanPay));
        shop.Pay();
        Assert.Equal((100, Skins - 3), (game.Saved.Amount, shop.LockedCount));
        Assert.Equal(100, game.Counter);

        shop.Leave();
        Assert.Equal(
            [
                "Shop Clicked",
                "Shop Opened {level: 4, score: 2100}",
                $"Unlock Clicked {{item: {first}, price: 500, type: gems}}",
                $"New Item Applied {{level: 4, item: {first}}}",
                $"Unlock Clicked {{item: {WornId(game)}, price: 1500, type: gems}}",
                $"New Item Applied {{level: 4, item: {WornId(game)}}}",
                "Shop Closed {score: 100}",
            ],
            game.EventsGivenTo("product").SkipWhile(line => line != "Shop Clicked")
        );
    }

    /// <summary>The price of the next skin follows the number bought, and is what the unlock takes.</summary>
    [Theory]
    [InlineData(4, "3800", "5100")]
    [InlineData(6, "6500", "8000")]
    [InlineData(8, "9600", "11500")]
    [InlineData(10, "13000", "13000")]
    public void The_price_shown_is_that_of_the_next_unlock(int owned, string price, string next)
    {
        // Enough for the dearest row, so no purchase is refused. With 4 owned, 30000 - 3800 leaves
        // 26200 and the next price is 5100; from 10 owned on, the price stays at 13000.
        const int Diamonds = 30000;
        using var game = GameWith(diamonds: Diamonds, owned: owned);
        var shop = Open(game);
        Assert.Equal(price, shop.Price);

        shop.Pay();
        Assert.Equal((Diamonds - int.Parse(price), next), (game.Saved.Amount, shop.Price));
    }

    [Fact]
    public void An_unlock_is_refused_once_a_reward_has_raised_the_price_beyond_the_wallet()
    {
        using var game = GameWith(diamonds: 600);
        var shop = Open(game);
        // A reward costs nothing but counts as an unlock, so the price climbs from 500 to 1500.
        // The 600 in the wallet covered the first and not the second, and Pay must then leave both
        // the wallet and the locked skins alone.
        shop.TakeReward();
        Assert.Equal(("1500", false), (shop.Price, shop.CanPay));

        shop.Pay();
        Assert.Equal((600, Skins - 2, false), (game.Saved.Amount, shop.LockedCount, shop.CanPay));
    }

    /// <summary>From where the drag begins, how far it goes, and in how many frames.</summary>
    [Theory]
    [InlineData(700, -90, 12)]
    [InlineData(700, -170, 40)]
    [InlineData(900, -420, 3)]
    [InlineData(900, -800, 1)]
    [InlineData(500, 300, 2)]
    [InlineData(300, 640, 30)]
    public void A_drag_of_any_speed_and_length_leaves_the_strip_resting_on_a_card(float from, float by, int frames)
    {
        using var game = GameWith(diamonds: 0);
        var shop = Open(game);
        var view = shop.Parts.ShopProductsScrollRect.Rect.ScreenRect;
        // Moves the strip off its starting end first, so that the drags to the right in the data
        // have somewhere to go.
        game.Drag(new(900, view.Center.Y), new(300, view.Center.Y), frames: 6);
        game.RunSeconds(2);

        game.Drag(new(from, view.Center.Y), new(from + by, view.Center.Y), frames);
        game.RunSeconds(2);
        var content = shop.Parts.ShopProductsScrollContent.Rect.ScreenRect;
        // Distance of each card's middle from the middle of the view. The smallest is near zero
        // when a card is centred; resting with either end of the strip flush with the view is
        // accepted as well.
        var offsets = shop.Cells.Select(cell => MathF.Abs(cell.Rect.ScreenRect.Center.X - view.Center.X));
        Assert.True(
            offsets.Min() < 0.5f
                || MathF.Abs(content.X - view.X) < 0.5f
                || MathF.Abs(content.Max.X - view.Max.X) < 0.5f,
            $"The strip rests {offsets.Min()} pixels from a card's middle, with its ends at {content.X} and {content.Max.X}"
        );

        // One more second must not move the content at all, which tells true rest from a slow
        // creep.
        game.RunSeconds(1);
        Assert.Equal(content, shop.Parts.ShopProductsScrollContent.Rect.ScreenRect);
    }

    [Fact]
    public void The_cooldown_of_a_reward_survives_a_restart()
    {
        using var game = GameWith(diamonds: 0);
        var shop = Open(game);
        // The countdown is read straight after this click, while it still shows the full 25
        // seconds.
        game.Click(shop.Parts.ShopUnlockRewardButton);
        var clicked = DateTimeOffset.FromUnixTimeSeconds(long.Parse(game.Preferences.GetString(ClickTimeKey)));
        Assert.Equal(("00:25", Skins - 2), (shop.Countdown, shop.LockedCount));

        game.Restart();
        // The cooldown is still running after the restart, so this attempt must unlock nothing and
        // the count stays at Skins - 2.
        Open(game).TakeReward();
        Assert.Equal(Skins - 2, shop.LockedCount);

        // Exactly 25 seconds after the saved click the countdown reads 00:00 but the reward is
        // still closed. Only after a further second does the countdown vanish and the next reward
        // unlock a skin.
        game.Clock.SetUtcNow(clicked.AddSeconds(25));
        game.RunFrames(1);
        Assert.Equal(("00:00", false), (shop.Countdown, shop.CanTakeReward));
        game.RunSeconds(1.1f);
        Assert.Null(shop.Countdown);
        shop.TakeReward();
        Assert.Equal(Skins - 3, shop.LockedCount);
    }

    [Fact]
    public void An_unreadable_click_time_is_logged_and_counts_as_long_ago()
    {
        using var game = GameWith(diamonds: 0);
        game.Preferences.SetString(ClickTimeKey, "yesterday");
        // Both the bad value and the expected error are set before the shop opens. The reward
        // being available shows that the value is not taken for a recent click.
        game.ExpectError("Data corruption in saving last button click seconds");
        Assert.True(Open(game).CanTakeReward);
    }

    [Fact]
    public void The_reward_waits_for_a_connection()
    {
        using var game = GameWith(diamonds: 0);
        game.Device.IsOnline = false;
        var shop = Open(game);
        Assert.Equal((false, true), (shop.CanTakeReward, shop.Parts.ShopUnlockRewardLoading.IsActive));

        game.Device.IsOnline = true;
        game.RunSeconds(1);
        Assert.Equal((true, false), (shop.CanTakeReward, shop.Parts.ShopUnlockRewardLoading.IsActive));
    }

    [Fact]
    public void The_last_unlock_costs_13000_is_scrolled_into_view_and_ends_the_offers()
    {
        // One skin is left and the wallet holds one diamond more than its price, so exactly 1
        // remains.
        using var game = GameWith(diamonds: 13001, owned: Skins - 1);
        var shop = Open(game);
        shop.Pay();

        Assert.Equal((1, false), (game.Saved.Amount, shop.OffersUnlocks));
        Assert.Equal(string.Join(' ', SkinCatalogue.All.Select(skin => skin.Name)), shop.Grid);
        Assert.Same(shop.Cells[^1], shop.SelectedCell);
        // The right edge of the last card must lie within 60 pixels of the screen's right edge, so
        // the strip has scrolled to its end.
        Assert.InRange(shop.Cells[^1].Rect.ScreenRect.Max.X, Screen.Width - 60, Screen.Width);

        shop.Leave();
        Assert.False(Open(game).OffersUnlocks);
    }

    [Fact]
    public void The_chosen_skin_is_on_the_squad_at_once_and_after_a_restart()
    {
        using var game = GameWith(diamonds: 0, owned: 10);
        var shop = Open(game);
        var (chosen, skin) = (shop.Cells[9], SkinCatalogue.All[9].Name);

        // Carries the strip along by four cards to bring the tenth into reach. The drag starts and
        // ends on cards, yet must not select one: the first stays selected.
        game.Drag(shop.Cells[5].Rect.ScreenRect.Center, shop.Cells[1].Rect.ScreenRect.Center, frames: 40);
        game.RunSeconds(2);
        Assert.Same(shop.Cells[0], shop.SelectedCell);

        game.Click(chosen);
        // Checked with no time run after the click, since the squad must change at once; the seat
        // and the selection get a second.
        Assert.Equal(skin, SquadSkin(game));
        game.RunSeconds(1);
        Assert.Equal((chosen, skin), (shop.SelectedCell, shop.Seated));

        game.Restart();
        Assert.Equal(skin, SquadSkin(game));
        Assert.Equal(skin, Open(game).Seated);
    }

    [Fact]
    public void No_tap_starts_the_level_until_the_curtain_has_gone()
    {
        using var game = GameWith(diamonds: 0);
        // Open is passed by here because it leaves the opening to ShopScreen.Press; the test needs
        // its taps to follow a bare click on the shop button.
        var shop = new ShopScreen(game);
        game.Click("ButtonShop");
        for (var frame = 0; frame < 60; frame++)
            game.Tap();
        Assert.Null(game.Scene.Find("TextLevelNumber"));

        game.Click(shop.Parts.ShopExitButton);
        // The time limit ends the loop if the shop never closes, and the assertion below then
        // fails instead of the test hanging.
        while (shop.IsShown && game.Host.Time.Now < 10)
            game.Tap();
        Assert.False(shop.IsShown);
        // Starting a level takes the shop button away, as the last assertion shows, so its
        // presence proves that no tap during the closing got through.
        Assert.True(game.Find("TextLevelNumber").IsActive && game.Find("ButtonShop").IsActive);

        game.RunSeconds(0.5f);
        game.Tap();
        Assert.Null(game.Scene.Find("ButtonShop"));
    }

    [Fact]
    public void The_captions_are_translated_and_fit_their_buttons()
    {
        // A language that falls back to English would only add no caption of its own; say which line it lacks.
        Array.ForEach([.. Languages.All], code => LanguageSources.SetOf(code));
        using var game = GameWith(diamonds: 0);
        var captions = new HashSet<string>();
        foreach (var language in Languages.All)
        {
            game.Device.Language = language;
            // The language is changed on the device first, so that the restarted game comes up in
            // it.
            game.Restart();
            var parts = Open(game).Parts;
            var texts = new[] { parts.ShopUnlockRewardText, parts.ShopUnlockCrystalsButtonText }.Select(caption =>
                caption.RequireComponent<UiText>()
            );
            LanguageSources.AssertFit(texts.Select(text => (text.Text, text.Layout)));
            captions.UnionWith(texts.Select(text => text.Text));
        }
        // The set drops repeats and receives two texts per language. One entry per language
        // therefore fits both buttons sharing a wording that no other language has.
        Assert.Equal(Languages.All.Count, captions.Count);
    }

    [Fact]
    public void The_catalogue_is_dealt_by_group_to_three_tabs_at_most()
    {
        using var game = GameWith(diamonds: 0);
        var (bodies, hats) = (ShopContent.Bodies, ShopContent.Bodies with { GroupId = "hats" });
        // Each group is listed twice. The expected counts show that this neither doubles the skins
        // nor adds tabs: three tabs, with all skins in the middle one.
        var asset = ShopContent.AssetWith(hats, bodies, hats, bodies);

        var tabs = new CharacterShopViewConfiguration(asset, game.Get<ProductsContainer>()).ProductsByTab;
        Assert.Equal([0, Skins, 0], tabs.Values.Select(products => products.Count));
    }

    [Fact]
    public void An_open_shop_allocates_nothing()
    {
        using var game = GameWith(diamonds: 0);
        Open(game);
        // Lets the work of opening finish before the first reading. The counter covers the current
        // thread only, and the 300 frames are run from that same thread.
        game.RunSeconds(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 300; frame++)
            game.Host.RunFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Starts a game with the given wallet and the first skins owned. The 3 passed as the level
    /// appears as level 4 in the shop's events.
    /// </summary>
    internal static TestGame GameWith(int diamonds, int owned = 1, string language = "en")
    {
        var game = TestGame.AtLevel(
            3,
            new() { Language = language, Saved = saved => saved.SetInt("Amount", diamonds) }
        );
        // Skin 0 is owned from the start, so the loop begins at 1: owned 1 marks nothing, and
        // owned 4 marks ids 1, 2 and 3.
        for (var id = 1; id < owned; id++)
            game.Get<ProductsContainer>().SetBoughtProduct(UnitCustomizationControllerImpl.BodyGroupID, id, true);
        game.RunSeconds(1);
        return game;
    }

    /// <summary>
    /// Also used after a restart, hence the wait until the game is playable before the button is
    /// pressed.
    /// </summary>
    internal static ShopScreen Open(TestGame game)
    {
        game.RunUntilPlayable();
        game.RunSeconds(1);
        var shop = new ShopScreen(game);
        shop.Press(game.Find("ButtonShop"));
        return shop;
    }

    private static int WornId(TestGame game)
    {
        var catalogue = game.Get<ProductsContainer>();
        // Single throws when no skin or more than one is active, so each call also checks that
        // exactly one is worn.
        return catalogue.Products.Single(product => catalogue.IsProductActive(product.TypeId, product.Id)).Id;
    }

    /// <summary>
    /// Distinct followed by Single makes this throw when the units wear different meshes. The mesh
    /// carries the name of its skin, which lets the tests compare it with the catalogue.
    /// </summary>
    private static string? SquadSkin(TestGame game) =>
        game
            .Squad.UnitControllers.Select(unit =>
                unit.Unit.SkinningPlayerComponent.RequireComponent<SkinnedRenderer>().Mesh?.Name
            )
            .Distinct()
            .Single();
}
