/*
 * Plays one seeded track four times in parallel and compares hashes of every active body's motion,
 * so state shared between games would show as a difference.
 */
namespace Lumivex.Tests.Game.Levels;

public sealed class RepeatabilityTests
{
    [Fact]
    public void Games_played_side_by_side_with_the_same_seed_and_input_agree_bit_for_bit()
    {
        var hashes = new int[4];

        Parallel.For(0, hashes.Length, run => hashes[run] = HashOfRun());

        Assert.Single(hashes.Distinct());
    }

    private static int HashOfRun()
    {
        using var game = TestGame.OnTrack(". . +60|spikes turnstile . fight9 doubletriangle . .");
        var hash = new HashCode();
        game.Tap();
        game.Swipe(Side.Right);
        game.RunUntil(() =>
        {
            // The stop condition doubles as the sampler. HashCode depends on order, so bodies must
            // also be listed in the same order in each run.
            foreach (var body in game.Scene.Active<Rigidbody>())
                hash.Add((body.Position, body.Velocity));
            return game.Outcome != Outcome.Open;
        });
        Assert.Equal(Outcome.Finished, game.Outcome);
        return hash.ToHashCode();
    }
}
