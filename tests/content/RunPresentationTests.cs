/*
 * Checks how the squad, a passed gate and the camera look in a running game, by reading the state
 * of scene objects instead of taking pictures. Bodies finds the drawn body of each unit, and the
 * tests compare its scale on the track, in a filled figure and in a siege.
 */
using Lumivex.Tests.Game.Finishes.Castle;
using Lumivex.Tests.Game.Finishes.Fill;

namespace Lumivex.Tests.Content;

public sealed class RunPresentationTests
{
    [Fact]
    public void Past_a_gate_nothing_of_it_hides_the_squad_and_every_unit_runs_at_its_own_size()
    {
        using var game = TestGame.OnTrack(". +9 . . . .");
        game.Tap();
        game.RunPastRow(2);

        Assert.False(game.Find("Gradient").RequireComponent<SpriteRenderer>().Enabled);
        Assert.False(game.Find("MultiplierText").RequireComponent<WorldText>().Enabled);
        // The squad starts with 5 units and the gate adds 9.
        Assert.Equal(14, Bodies(game).Count());
        Assert.All(
            Bodies(game),
            body =>
                Assert.Equal(
                    (Vector3.Zero, Quaternion.Identity, Vector3.One),
                    (body.LocalPosition, body.LocalRotation, body.LocalScale)
                )
        );
    }

    [Fact]
    public void Bodies_grow_in_a_figure_but_not_in_a_siege()
    {
        using (var game = FillFinishTests.AtFigure(0, carriedOver: 3, arriving: 5))
        {
            game.RunToEnd();
            // The 3 carried over and the 5 arriving make 8, so each of them must have grown.
            Assert.Equal(8, Bodies(game).Count(body => body.LocalScale.Y > 2));
        }

        using var siege = new SiegeScene(runners: 10);
        siege.Game.RunSeconds(1.5f);
        Assert.Equal(1, Bodies(siege.Game).Max(body => body.LocalScale.Y));
    }

    [Fact]
    public void The_drawn_camera_moves_equally_far_in_every_frame()
    {
        using var game = TestGame.OnTrack(TrackNotation.Plain(rows: 8));
        game.Tap();
        game.RunToRow(2);
        var camera = game.Get<Camera>();

        // Each single frame must move the camera between 0.048 and 0.052. Measuring frame by frame
        // catches a stutter, such as a step of 0 followed by one of 0.1, which an average would
        // hide.
        for (var frame = 0; frame < 60; frame++)
        {
            var before = camera.Viewpoint.Position;
            game.RunFrames(1);
            Assert.Equal(0.05, Vector3.Distance(before, camera.Viewpoint.Position), 0.002);
        }
    }

    /// <summary>
    /// Objects without a Unit give null, which OfType drops.
    /// </summary>
    private static IEnumerable<Transform> Bodies(TestGame game) =>
        game.Scene.Objects.Select(found => found.Get<Unit>()?.SkinningPlayerComponent.Transform).OfType<Transform>();
}
