/*
 * Checks that the shop stops the game with a telling message when its screen or its data is
 * broken. Each case hands the failing call to the host's AssertFatal together with the text that
 * it expects.
 */
using Quorvel.Games.Lumivex.Content.Shop;
using Quorvel.Packages.Shop.Character;

namespace Lumivex.Tests.Packages.Shop;

public sealed class ShopDataFaultTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_screen_without_its_holder_stops_the_game_at_creation()
    {
        var game = new FakeShopHost();
        _host.Scene.Add(CanvasRoot("Canvas", game));
        // The template is a plain element with no ShopReferenceHolder on it, which is the fault
        // that CreateShop has to report.
        var asset = ShopContent.AssetWith() with { CharacterShopTemplate = Template.Of(() => Element("Bare")) };

        _host.AssertFatal("ShopReferenceHolder is not present", () => game.CreateShop(asset));
    }

    [Fact]
    public void Every_way_of_stopping_says_why()
    {
        _host.AssertFatal("Parent is null.", () => ShopUtils.RequireChild(null, 0));
        _host.AssertFatal(
            "Child with index 0  is not present in Cell.",
            () => ShopUtils.RequireChild(Element("Cell").Transform, 0)
        );
        _host.AssertFatal("No stock", () => ShopUtils.LogAndCrash(new InvalidOperationException("No stock")));
        _host.AssertFatal("Unknown error", () => ShopUtils.LogAndCrash(exception: null));
        // Crash takes no message, so the exception's type is what is checked.
        Assert.Throws<FatalStopException>(ShopUtils.Crash);
    }
}
