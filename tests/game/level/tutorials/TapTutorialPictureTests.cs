/*
 * Photographs the tap hint before and after a tap on the left tile, and expects the white share of
 * a fixed area to grow by more than a tenth once the mirrored hint is drawn.
 */
namespace Lumivex.Tests.Game.Levels;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class TapTutorialPictureTests
{
    [Fact]
    public void The_tap_hint_and_its_mirror_image_are_drawn()
    {
        using var game = TapTutorialTests.WithTapHint();
        var rightHand = new Rect(680, 790, 180, 200);
        var before = game.TakePictureAfter(1, "tap_hint_1");
        TapTutorialTests.TapLeftTile(game);
        var after = game.TakePictureAfter(0.2f, "tap_hint_2");
        Assert.True(after.ShareOf(rightHand, Hues.IsWhite) > before.ShareOf(rightHand, Hues.IsWhite) + 0.1f);
    }
}
