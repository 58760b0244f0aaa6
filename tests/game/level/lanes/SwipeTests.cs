/*
 * Checks how swipes, drags and taps decide which of a row's two tiles lies in the middle, where
 * the squad runs. The left tile starts at x = -1.5 and the right one at 0; a swipe to the right
 * brings the left tile in. Some tests judge this by the units left after the row, others by the
 * tiles' positions.
 */
namespace Lumivex.Tests.Game.Levels;

public sealed class SwipeTests
{
    /// <summary>
    /// The right tile is met by default, so 5 units become 6; a swipe to the right brings in x3 and
    /// makes 15, or brings in the gap and leaves 0.
    /// </summary>
    [Theory]
    [InlineData("x3|+1", 6)]
    [InlineData("x3|+1", 6, Side.Left)]
    [InlineData("x3|+1", 15, Side.Right)]
    [InlineData("x3|+1", 6, Side.Right, Side.Left)]
    [InlineData("_|+1", 6)]
    [InlineData("_|+1", 0, Side.Right)]
    public void The_last_swipe_decides_which_piece_is_met(string row, int units, params Side[] swipes)
    {
        using var game = TestGame.OnTrack($". . {row} . . .");
        game.Tap();
        Array.ForEach(swipes, game.Swipe);
        game.RunPastRow(4);

        Assert.Equal(units, game.Units);
    }

    [Fact]
    public void A_swipe_frees_a_crowd_that_a_door_has_stopped()
    {
        using var game = TestGame.OnTrack(". +45 . . .|wall . . . . .");
        game.Tap();
        game.RunSeconds(3.2f);
        // The squad must still be held at the door in row 4; otherwise the swipe would prove
        // nothing.
        Assert.InRange(game.Squad.Squad.Position.Z, 0, TrackGrid.RowCenter(4).Z + 0.5f);
        game.Swipe(Side.Right);
        game.RunToRow(8);

        Assert.Equal(50, game.Units);
    }

    /// <summary>
    /// The speed counts, not just the distance: both drags last 20 frames, and 30 pixels in all
    /// move nothing while 40 do.
    /// </summary>
    [Theory]
    [InlineData(1.5f, -1.5f)]
    [InlineData(2, 0)]
    public void A_drag_counts_from_two_pixels_a_frame(float pixelsPerFrame, float leftTileX)
    {
        using var game = TestGame.OnTrack(". . . . .|. .");
        game.Tap();
        game.Drag(new(500, 900), new(500 + 20 * pixelsPerFrame, 900), frames: 20);

        Assert.Equal(leftTileX, game.Get<LevelBuilder>().MovableObject[0].Transform.Position.X);
    }

    [Fact]
    public void Tapped_tiles_take_turns_in_the_middle()
    {
        using var game = TestGame.OnTrack(". .|. .");
        var (left, right) = (game.Get<LevelBuilder>().MovableObject[0], game.Get<LevelBuilder>().MovableObject[1]);

        // The taps build on one another. The first two change nothing, the third sends the right
        // tile out to 1.5, and the fourth brings the left one in.
        Assert.Equal((-1.5f, 0), AfterTapOn(right));
        Assert.Equal((-1.5f, 0), AfterTapOn(left));
        Assert.Equal((-1.5f, 1.5f), AfterTapOn(right));
        Assert.Equal((0, 1.5f), AfterTapOn(left));

        (float, float) AfterTapOn(TouchObstacleController tile)
        {
            game.Get<MoverObstacleImpl>().OnFirstTouch(game.Get<Camera>().WorldToScreen(tile.Transform.Position).XY);
            game.RunSeconds(0.2f);
            return (left.Transform.Position.X, right.Transform.Position.X);
        }
    }
}
