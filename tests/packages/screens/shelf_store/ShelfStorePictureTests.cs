/*
 * Photographs the store idle, with the roulette running and after the win, then compares the first
 * two by their share of gold on the shelves.
 */
namespace Lumivex.Tests.Packages.Screens.ShelfStore;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class ShelfStorePictureTests
{
    [Fact]
    public void The_roulette_lights_the_shelf()
    {
        using var store = new OpenStore(diamonds: 1200, owned: [2, 4, 7, 10, 14]);
        var shelf = store.Game.Find("Shelves").Rect.ScreenRect;
        var idle = store.Game.TakePictureAfter(0.5f, "shelf_1_open");
        store.Drag(-300);
        store.Game.Press("ButtonGetRandom");
        var spinning = store.Game.TakePictureAfter(0.95f, "shelf_2_roulette");
        store.Game.TakePictureAfter(2.5f, "shelf_3_won");
        // The highlight must add more than 3% of the shelf area in gold.
        Assert.True(spinning.ShareOf(shelf, Hues.IsGold) > idle.ShareOf(shelf, Hues.IsGold) + 0.03f);
    }
}
