/*
 * Checks the lines that strokes leave on the drawing board: their mesh, their colliders, and when
 * a line begins, ends or disappears. Most of the work goes through a game prepared by
 * DrawingBoard, with strokes given as screen pixels and the results found as root objects named
 * "Line". The cursor and the smoothing are also tested alone, without a stroke. Each test has its
 * own game, which Dispose ends.
 */
using Quorvel.Games.Lumivex.Runtime.Level.MeshMaker;
using Quorvel.Games.Lumivex.Runtime.UI.ScreenControls;

namespace Lumivex.Tests.Game.Levels;

public sealed class TubeTests : IDisposable
{
    private const float Radius = CurveBuilderImpl.LineRadius;

    private static readonly Vector2[] Loop = DrawingBoard.Loop(new(540, 1150));

    private readonly TestGame _game = DrawingBoard.Start();

    private SceneObject[] Lines => [.. _game.Scene.Roots.Where(root => root.Name == "Line")];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_drawn_tube_is_closed_untwisted_and_solid()
    {
        _game.Draw(Loop);
        _game.Draw(DrawingBoard.Loop(new(500, 1250)));

        Assert.Equal(2, Lines.Length);
        foreach (var line in Lines)
        {
            var mesh = line.RequireComponent<MeshRenderer>().Mesh!;
            var edges = mesh.SubMeshes[0]
                .Chunk(3)
                .SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })
                .ToHashSet();
            // A surface is closed when each directed edge of a triangle is matched by the same
            // edge reversed in a neighbour; a hole or a flipped triangle leaves one unmatched.
            Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));

            // The first and last vertices belong to no ring, so they are dropped before the rest
            // is cut into rings of 12.
            var rings = mesh.Vertices.Skip(1).SkipLast(1).Chunk(DrawingBoard.Dots).ToArray();
            Assert.All(
                rings.Zip(rings[1..]),
                pair => Assert.True(Vector3.Dot(Spoke(pair.First), Spoke(pair.Second)) > 0.9f)
            );
            Assert.All(rings[1..^1], ring => Assert.True(Vector3.Dot(Spoke(ring), ring[0].Normal) > 0.9f));

            Assert.Equal(rings.Length - 1, line.Transform.ChildCount);
            foreach (var ring in rings[1..^1])
            {
                var ray = new Ray(Centre(ring) - Vector3.Forward, Vector3.Forward);
                // The ray starts 1 unit in front of the ring's centre and so meets the tube after
                // 1 - Radius. A miss counts as 0 and fails.
                Assert.Equal(
                    1 - Radius,
                    PhysicsQueries.RayCast(ray, Layers.Mask(Layers.DrawnLines))?.Distance ?? 0,
                    0.01
                );
            }
        }

        // Vertex 0 and the one half a ring on, number 6 of 12, face each other, so their midpoint
        // is the centre.
        static Vector3 Centre(Vertex[] ring) => (ring[0].Position + ring[ring.Length / 2].Position) / 2;
        static Vector3 Spoke(Vertex[] ring) => (ring[0].Position - Centre(ring)) / Radius;
    }

    [Fact]
    public void A_cursor_moves_only_between_the_start_and_the_end_of_a_line()
    {
        var cursor = new MeshCursorImpl(CurveBuilderImpl.CreateCursor(), []);

        cursor.MoveCursor(Vector3.Up);
        cursor.MoveCursorStart(Vector3.Zero);
        cursor.MoveCursor(Vector3.Right);
        cursor.MoveCursorEnd(Vector3.Right);
        cursor.MoveCursor(Vector3.Up);

        // The moves before the start and after the end leave no step, and neither does the start
        // itself.
        Assert.Equal([Vector3.Right], cursor.Steps.Select(step => step.Position));
        Assert.Equal(1, cursor.ThisTransform.Forward.X, 0.001f);
    }

    [Fact]
    public void A_stroke_that_leaves_the_board_ends_its_line_and_begins_another_on_its_return()
    {
        // The far pixel replaces points 10 to 19, so the pointer stays down while it is off the
        // board.
        _game.Draw([.. Loop[..10], new(540, 1_000_000), .. Loop[20..]]);

        Assert.Equal(2, Lines.Length);
    }

    [Fact]
    public void A_dot_has_no_collider_and_a_restart_before_the_run_wipes_the_lines()
    {
        _game.Draw(Loop[0], Loop[1]);
        Assert.Equal(0, Assert.Single(Lines).Transform.ChildCount);
        _game.Draw(Loop);

        _game.Get<GameScreenEventsControllerImpl>().OnRestartButtonClick();
        _game.RunFrames(2);
        Assert.Equal((0, 1), (Lines.Length, _game.Scene.LoadCount));
    }

    [Theory]
    [InlineData(1.9f, 1)]
    [InlineData(2, 0)]
    public void Smoothing_drops_a_leap_of_two_units(float distance, int steps) =>
        Assert.Equal(steps, new LineSmoothingImpl().GetSteps(default, new(Vector3.Up * distance, default)).Length);
}
