/*
 * Looks at the open shop in rendered pictures, once per language for the worn skin and once per
 * skin for the seat. The game and the shop screen come from SkinShopTests.GameWith and
 * SkinShopTests.Open, so changes to those helpers reach these tests too.
 */
using Lumivex.Tests.Packages.Shop;
using Packages.Scripts.Runtime.Products;
using Quorvel.Games.Lumivex.Content.Skins;

namespace Lumivex.Tests.Game.GameUi.Shop;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class ShopPictureTests
{
    private static readonly Rect Seat = new(400, 1150, 280, 400);

    [Theory]
    [InlineData("en")]
    [ClassData<LanguagesToLookAt>]
    public void The_worn_skin_shows_on_the_seat_and_in_its_cell(string language)
    {
        using var game = SkinShopTests.GameWith(diamonds: 7200, owned: 6, language);
        var shop = SkinShopTests.Open(game);
        var picture = game.TakePicture($"shop-{language}");
        // The lower bound fails when the skin is missing from the seat, the upper one when blue
        // covers nearly the whole area.
        Assert.InRange(picture.ShareOf(Seat, Hues.IsSquadBlue), 0.3f, 0.9f);
        Assert.InRange(picture.ShareOf(shop.Cells[0].Rect.ScreenRect, Hues.IsSquadBlue), 0.1f, 0.4f);
    }

    /// <summary>The seat shows a skin largest, so each one gets a picture there.</summary>
    [Fact]
    public void Every_skin_is_seated_as_it_is_worn()
    {
        using var game = SkinShopTests.GameWith(diamonds: 0, owned: SkinCatalogue.All.Count);
        foreach (var (id, skin) in SkinCatalogue.All.Index())
        {
            var catalogue = game.Get<ProductsContainer>();
            // The skin is put on through the catalogue, not by a click, and the restart makes the
            // game bring it up from its save. The position in the catalogue serves as the product
            // id.
            catalogue.SetActiveProduct(catalogue.Products[id].TypeId, id);
            game.Restart();
            var shop = SkinShopTests.Open(game);
            game.TakePictureAfter(ShopScreen.SettleSeconds, $"skin-{id:00}-{skin.Name.ToLowerInvariant()}");
            Assert.Equal(skin.Name, shop.Seated);
        }
    }
}
