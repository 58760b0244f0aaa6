/*
 * Drives whole crowds over tiles and checks that they stay level, calm and apart, that jumps clear
 * the right gaps, and that runs repeat exactly. Tile tops are at height 0, so a runner whose y is
 * 0 stands on the floor. The repeatability tests reduce a run to one number with HashAfterRun,
 * which finds the Crowd in the host by name.
 */
namespace Lumivex.Tests.Platform.Physics;

public sealed class CrowdTests
{
    [Theory]
    [InlineData(30, 0.001f)]
    [InlineData(100, 0.1f)]
    [InlineData(300, 0.25f)]
    public void A_crowd_runs_calmly_over_seams_and_between_borders(int count, float greatestSway)
    {
        var crowd = new Crowd(count);
        using var host = new TestHost(() => [Crowd.Track(rows: 20), Node("Crowd", crowd)]);
        host.RunSeconds(3);

        // Holds the worst frame's mean sideways speed, taken after three seconds in which the
        // crowd settles.
        var sway = 0f;
        for (var frame = 0; frame < 180; frame++)
        {
            host.RunFrames(1);
            Assert.All(crowd.Runners, runner => Assert.Equal(0, runner.Position.Y, 1e-4f));
            // 0.75 is half a tile's width, the edge of the lane.
            Assert.All(crowd.Runners, runner => Assert.InRange(runner.Position.X, -0.75f, 0.75f));
            sway = MathF.Max(sway, crowd.Runners.Average(runner => MathF.Abs(runner.Velocity.X)));
        }
        Assert.InRange(sway, 0, greatestSway);
    }

    [Fact]
    public void Tiles_that_slide_under_a_crowd_neither_drop_nor_drag_it()
    {
        var crowd = new Crowd(30);
        // Two lanes cover x from -2.25 to 0.75. Shifted by up to 1.5 they still cover -0.75 to
        // 0.75, so the crowd has floor under it throughout.
        var tiles = Node("Tiles")
            .With(
                Enumerable.Range(-1, 14).SelectMany(row => new[] { Crowd.Tile(0, row), Crowd.Tile(-Crowd.Row, row) })
            );
        using var host = new TestHost(() => [tiles, Node("Crowd", crowd)]);
        host.RunSeconds(0.3f);
        var places = crowd.Runners.ConvertAll(runner => runner.Position.X);

        for (var frame = 0; frame < 200; frame++)
        {
            // The shift goes 1.5, 1.2, down to 0 at frame 5, then up to 1.2 at frame 9 and round
            // again.
            tiles.At(Math.Abs(frame % 10 - 5) * 0.3f, 0, 0);
            host.RunFrames(1);
        }

        Assert.All(crowd.Runners, runner => Assert.Equal(0, runner.Position.Y, 1e-4f));
        Assert.Equal(places, crowd.Runners.Select(runner => runner.Position.X), (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 10, true)]
    [InlineData(2, 10, false)]
    public void A_gap_of_one_row_is_cleared_only_by_a_jump(int gapRows, float jump, bool isCleared)
    {
        var crowd = new Crowd(1);
        using var host = new TestHost(() =>
            [Crowd.Tile(0, 0), Crowd.Tile(0, gapRows + 1), Crowd.Tile(0, gapRows + 2), Node("Crowd", crowd)]
        );
        var runner = crowd.Runners[0];
        // The first tile ends at z = 0.75, so this is the last moment to jump.
        host.RunUntil(() => runner.Position.Z > 0.65f);

        runner.Velocity += Vector3.Up * jump;
        // The dash covers 5.5 * 0.4 = 2.2 units, to about z = 2.85. That is past the tile at 2.25
        // behind a gap of one row, but short of the one at 3.75 behind two.
        crowd.Speed = 5.5f;
        host.RunSeconds(0.4f);
        crowd.Speed = 3;
        host.RunSeconds(0.6f);

        Assert.Equal(isCleared, runner.Position.Y > -0.001f);
    }

    [Fact]
    public void Runners_spawned_on_one_spot_spread_out_instead_of_stacking()
    {
        using var host = new TestHost(() =>
            [Crowd.Tile(0, 0).Scaled(20, 1, 20), .. Enumerable.Range(0, 12).Select(_ => Crowd.Runner())]
        );
        host.RunSeconds(1);

        // The first root is the tile, not a runner.
        var places = host.Scene.Roots.Skip(1).Select(runner => runner.Transform.Position).ToList();
        Assert.All(places, place => Assert.Equal(0, place.Y, 1e-4f));
        // The single match is the place itself, so every other runner is at least 0.12 away, a
        // little under the capsule's width of 0.14.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 0.12f));
    }

    [Fact]
    public void A_run_repeats_bit_for_bit_also_after_a_reload()
    {
        using var host = new TestHost(() =>
            [Crowd.Track(rows: 12), Node("Post", Solid.Sphere(0.3f)).At(0.2f, 0.2f, 4), Node("Crowd", new Crowd(100))]
        );
        var first = HashAfterRun(host);

        host.Restart();
        Assert.Equal(first, HashAfterRun(host));

        // Steps fall on the same frames again every six frames.
        host.RunFrames(5);
        // A run of 180 frames is thirty rounds of six. These 5 + 1 frames make one more round, and
        // the reload is carried out in the last of them.
        host.Scene.Reload();
        host.RunFrames(1);
        Assert.Equal(first, HashAfterRun(host));
    }

    /// <summary>
    /// The library meets close pairs in the order of a hash table that is seeded anew in every process. Bystanders
    /// make that table grow, which shuffles it just as well.
    /// </summary>
    [Fact]
    public void A_run_does_not_depend_on_the_order_in_which_contacts_are_found()
    {
        int[] bystanders = [0, 40, 80, 160];

        var hashes = bystanders
            .AsParallel()
            .Select(count =>
            {
                using var host = new TestHost(() =>
                    [Crowd.Track(rows: 12), Wedge(side: -1), Wedge(side: 1), Node("Crowd", new Crowd(60))]
                );
                // Bystanders share one spot far from the track, so they are close to one another
                // but never touch the crowd.
                for (var i = 0; i < count; i++)
                    host.Scene.Add(
                        Node("Bystander", new Rigidbody { IsKinematic = true }, Trigger.Sphere(1)).At(50, 0, 0)
                    );
                return HashAfterRun(host);
            });

        Assert.Single(hashes.Distinct());

        // The walls turn inwards and cross near z = 5, which closes the lane and presses the
        // runners into many contacts at once.
        static SceneObject Wedge(int side) =>
            Node("Wall", Solid.Box(new(0.3f, 2, 4))).At(side * 0.5f, 0, 4).Rotated(0, side * -25, 0);
    }

    /// <summary>
    /// Folds positions and velocities in list order, so a swap of two runners counts as a
    /// difference. HashCode is seeded anew in each process, so compare results within one process
    /// only and never store them as expected values.
    /// </summary>
    private static int HashAfterRun(TestHost host)
    {
        host.RunFrames(180);
        return host.Find("Crowd")
            .RequireComponent<Crowd>()
            .Runners.Aggregate(0, (hash, runner) => HashCode.Combine(hash, runner.Position, runner.Velocity));
    }
}
