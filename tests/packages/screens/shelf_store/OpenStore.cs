/*
 * Builds the shelf store inside a running game for the store tests. The constructor works in a
 * fixed order: the diamonds go into the save before the game starts, purchases are recorded before
 * the shop is built from the catalogue, and the finished store is then placed on the game's
 * screen. Scrolling, Items and Owned search the tree afresh when read.
 */
using Packages.Scripts.Runtime.Products;
using Packages.Scripts.Runtime.ShelfStore;
using Quorvel.Games.Lumivex.Content.ShelfStore;
using Quorvel.Games.Lumivex.Runtime.UI;
using Quorvel.Packages.Localization;

namespace Lumivex.Tests.Packages.Screens.ShelfStore;

/// <summary>The shelf store over the game's start screen, with a grant that rises and a video that ends at once.</summary>
internal sealed class OpenStore : IDisposable
{
    public OpenStore(int diamonds, params IEnumerable<int> owned)
    {
        Game = TestGame.AtLevel(1, new() { Saved = saved => saved.SetInt("Amount", diamonds) });
        var catalogue = Game.Get<ProductsContainer>();
        foreach (var id in owned)
            catalogue.SetBoughtProduct(catalogue.GroupId[0], id, true);

        var wallet = Game.Container.Create<StoreWallet>();
        Root = ShelfStoreLayout.Build(catalogue, wallet, Game.Get<ILocalizedUI>(), Node("Rule", new RisingGrant()));
        Root.RequireComponentInChildren<ShopFactory>().BuildShop();
        var screens = Game.Get<ScreensSettings>();
        Root.Transform.SetParent(screens.QuorvelScreenTransform, keepWorldPose: false);
        Root.Transform.SiblingIndex = screens.ReusableUIScreenObject.Transform.SiblingIndex;

        var grant = Root.RequireComponentInChildren<GetDiamondsButton>();
        // Clicking the grant button also calls RewardedShown directly, so no video has to play.
        grant.RequireComponent<Button>().OnClick += grant.RewardedShown;
        Game.RunSeconds(0.5f);
    }

    public TestGame Game { get; }
    public SceneObject Root { get; }
    public ShopScrolling Scrolling => Root.RequireComponentInChildren<ShopScrolling>();
    public ProductInit[] Items => Root.GetAllInChildren<ProductInit>();
    public int[] Owned => [.. Items.Where(item => item.IsOwned).Select(item => item.Product.Id)];

    public void Drag(float pixels)
    {
        // Positive pixels drag right, towards earlier shelves; the second of game time lets the
        // page settle.
        var middle = Screen.Size / 2;
        Game.Drag(middle, middle + Vector2.UnitX * pixels);
        Game.RunSeconds(1);
    }

    public void Dispose() => Game.Dispose();

    private sealed class RisingGrant : Component, IDiamondsToGet
    {
        /// <summary>
        /// Clicks 0, 1 and 2 give 100, 150 and 200.
        /// </summary>
        public int DiamondsToGet(int clicksNumber) => 100 + 50 * clicksNumber;
    }
}
