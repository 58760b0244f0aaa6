/*
 * Pictures the climb for squads that pass no step, one step and all of them.
 */
namespace Lumivex.Tests.Game.Finishes.Stairs;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class StairPictureTests
{
    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 5)]
    [InlineData(76, 205)]
    public void The_squad_climbs_the_stairs(int units, int reward)
    {
        using var game = StairFinishTests.Run(units);
        game.RunToRow(7);
        // Takes a shot every 0.75 seconds, ten at most; a climb still open after that fails the
        // check below.
        for (var shot = 0; game.Outcome == Outcome.Open && shot < 10; shot++)
        {
            game.TakePicture($"stairs-{units}-{shot}");
            game.RunSeconds(0.75f);
        }

        Assert.Equal((Outcome.Finished, reward), (game.Outcome, game.Finish.Reward));
    }
}
