/*
 * Checks the signs that guide the player: swipe arrows, gap warnings and the count that follows
 * the squad. Each test lays out a short track and compares positions or rotations in the scene,
 * with no picture taken. Shown finds the signs by object name and leaves out inactive ones.
 */
namespace Lumivex.Tests.Content.Track;

public sealed class TrackSignTests
{
    [Fact]
    public void Every_arrow_points_the_way_of_the_swipe_that_moves_its_tile()
    {
        using var game = TestGame.OnTrack(". . . . . . +2|+3 .|_ _|. . .");
        game.Tap();

        foreach (var swipe in (Side[])[Side.Right, Side.Left, Side.Right])
        {
            game.RunSeconds(0.3f);
            var ways = Shown(game, "SwipeArrows").Select(arrows => MathF.Sign(arrows.Rotation.Rotate(Vector3.UnitX).X));
            // Side.Right is 1 and Side.Left is -1, the same as the sign of the arrow's turned X
            // axis. Repeating the value four times also fixes the number of arrows. They must have
            // turned round by the next pass, as the swipes alternate.
            Assert.Equal(Enumerable.Repeat((int)swipe, 4), ways);
            game.Swipe(swipe);
        }
    }

    [Fact]
    public void Only_the_rows_that_can_be_open_in_the_middle_carry_a_warning()
    {
        using var game = TestGame.OnTrack(". +2|+3 .|_ . _|. jump _ . .");

        // Rows lie 1.5 apart from Z 0, so these are rows 2, 4 and 6, counted from 0: the ones with
        // a gap. The split row of gates gets no warning.
        Assert.Equal([3f, 6, 9], Shown(game, "GapWarning(Clone)").Select(warning => warning.Position.Z));
    }

    [Fact]
    public void The_count_keeps_behind_the_squad_and_jumps_with_it()
    {
        using var game = TestGame.OnTrack(". . jump _ . . .");
        var count = game.Find("Squad(Clone)/SquadScoreText").Transform;
        game.Tap();
        game.RunToRow(1);
        var height = count.Position.Y;
        Assert.All(game.Squad.UnitControllers, unit => Assert.True(count.Position.Z < unit.UnitTransform.Position.Z));

        // Row 3 is the gap right after the jump, so the squad is in the air here.
        game.RunToRow(3);
        Assert.InRange(count.Position.Y - height, 0.4f, 1.2f);
    }

    private static IEnumerable<Transform> Shown(TestGame game, string name) =>
        game.Scene.Objects.Where(found => found.Name == name && found.IsActive).Select(found => found.Transform);
}
