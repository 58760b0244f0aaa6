/*
 * Steers forty runners through a crystal run and photographs five moments on the way, then
 * requires the level to end as finished.
 */
namespace Lumivex.Tests.Game.Finishes.Diamond;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class DiamondPictureTests
{
    [Fact]
    public void A_crystal_run()
    {
        using var run = new CrystalRunScene(runners: 40);
        run.Game.TakePicture("diamond-1-arrival");
        run.SteerUntilPast(run.Crystals[4]);
        run.Game.TakePicture("diamond-2-steering");
        run.SteerUntilPast(run.Crystals[^3]);
        run.Game.TakePicture("diamond-3-approach");
        run.SteerUntilPast(run.Crystals[^1]);
        // The last two pictures are timed from the last crystal, 1.8 and 2.25 seconds after it.
        run.Game.RunSeconds(1.8f);
        run.Game.TakePicture("diamond-4-gathered");
        run.Game.RunSeconds(0.45f);
        run.Game.TakePicture("diamond-5-taken");

        Assert.Equal(Outcome.Finished, run.Game.RunToEnd());
    }
}
