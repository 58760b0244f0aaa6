/*
 * Plays mouse drags through MouseFinger into a running game and judges them by the gate that the
 * squad passes. Each mouse position becomes a pointer event followed by one frame, so the stride
 * sets the speed of the hand.
 */
using Quorvel.Games.Lumivex.Desktop.Windowing;

namespace Lumivex.Tests.Desktop.Windowing;

public sealed class MouseFingerTests
{
    /// <summary>
    /// The squad starts with 5 units, so 15 means that the +10 side was taken and 6 the +1 side.
    /// </summary>
    [Theory]
    [InlineData("a swipe that recoils as the button is let go", 400, new[] { 600f, 594 }, 40, 15)]
    [InlineData("a slow drag in a large window", 400, new[] { 460f }, 1, 15)]
    [InlineData("a swipe from the bar beside the screen", -700, new[] { -500f }, 40, 15)]
    [InlineData("a swipe that is taken back", 400, new[] { 600f, 540 }, 20, 6)]
    [InlineData("a shaky click", 400, new[] { 412f }, 2, 6)]
    public void The_tiles_go_where_the_hand_meant(string move, float from, float[] turns, float stride, int units)
    {
        using var game = TestGame.OnTrack(". . . . . +10|+1 . .");
        game.Tap();
        var (finger, mouse) = (new MouseFinger(), new Vector2(from, 900));

        game.Host.Input.Push(PointerAction.Down, finger.Press(mouse));
        // Clamp makes the last step exactly the distance left, so the exact float comparison ends
        // the loop: 400 to 600 by 40 takes five moves, and the recoil to 594 a single one of -6.
        foreach (var turn in turns)
            while (mouse.X != turn)
            {
                mouse.X += Math.Clamp(turn - mouse.X, -stride, stride);
                game.Host.Input.Push(PointerAction.Move, finger.Follow(mouse));
                game.RunFrames(1);
            }
        game.Host.Input.Push(PointerAction.Up, finger.Follow(mouse));
        game.RunPastRow(5);

        // The move's description is compared along with the units only so that a failure names its
        // case.
        Assert.Equal((move, units), (move, game.Units));
    }
}
