/*
 * Copies objects in the middle of an animation or a movement and checks that the copy starts from
 * sound values and lives on its own.
 */
namespace Lumivex.Tests.Platform.Scenes;

public sealed class LiveCopyTests
{
    [Fact]
    public void A_copy_made_in_the_middle_of_a_clip_plays_it_from_the_authored_pose()
    {
        using var host = new TestHost(() =>
            [Node("Prize").Playing(Motions.PopIn(seconds: 1, path: "Model")).With(Node("Model").Scaled(2))]
        );
        host.RunFrames(3);

        var copy = host.Find("Prize").Instantiate();
        // The clip lasts one second, so both have finished by now. A copy that took the half-grown
        // scale as its authored one would not end at 2.
        host.RunSeconds(1.1f);

        Assert.All(
            [host.Find("Prize"), copy],
            prize => Assert.Equal(2, prize.Transform.RequireChild("Model").Scale.X, 1e-4f)
        );
    }

    [Fact]
    public void A_copy_of_a_moving_body_has_a_body_of_its_own_that_outlives_the_original()
    {
        var ball = Node("Ball", new Rigidbody { Velocity = Vector3.Forward }, Solid.Sphere(0.2f)).At(0, 0.2f, 0);
        using var host = new TestHost(() => [Node("Floor", Solid.Box(new(9, 1, 9))).At(0, -0.5f, 0), ball]);
        host.RunSeconds(0.5f);

        var copy = ball.Instantiate().At(2, 0.2f, 0);
        host.RunSeconds(0.5f);
        Assert.Equal(0, ball.Transform.Position.X, 0.01f);
        ball.Destroy();
        host.RunSeconds(0.5f);

        // At 1 unit a second the copy covers z = 1 in two half seconds, the second of them without
        // the original.
        Assert.Equal(0, Vector3.Distance(new(2, 0.2f, 1), copy.Transform.Position), 0.05f);
    }
}
