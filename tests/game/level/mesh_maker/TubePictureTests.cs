/*
 * Draws a loop on the board and checks the rendered picture: a 60-pixel square around each tested
 * point must be at least a tenth pink.
 */
namespace Lumivex.Tests.Game.Levels;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class TubePictureTests
{
    [Fact]
    public void A_stroke_is_drawn_under_the_pointer()
    {
        using var game = DrawingBoard.Start();
        var loop = DrawingBoard.Loop(new(540, 1150));
        game.Draw(loop);
        var picture = game.TakePictureAfter(0.5f, "tube");
        Assert.All(
            loop[2..^1],
            pixel => Assert.InRange(picture.ShareOf(new(pixel - new Vector2(30), new(60)), Hues.IsPink), 0.1f, 1)
        );
    }
}
