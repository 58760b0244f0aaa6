/*
 * Plays the first level as a player would who knows only what is drawn. At each of three stops it
 * works out a side from the hand's movement and another from the pixels of the arrow, requires
 * them to agree, and swipes that way. The squad must then move on, and after the last stop the
 * level must be finished.
 */
namespace Lumivex.Tests.Game.Levels;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class TutorialPictureTests
{
    // The swipe shown plays once in this many frames.
    private const int HintCycleFrames = 78;

    [Fact]
    public void Whoever_follows_the_arrow_and_the_hand_makes_the_swipe_that_each_stop_waits_for()
    {
        using var game = TestGame.AtLevel(0);
        game.Tap();
        for (var stop = 1; stop <= 3; stop++)
        {
            game.RunUntil(() => game.Squad.Speed == 0);
            var finger = game.Find("FingerObject").RequireComponent<Fade>();
            var hand = WayOfTheHand(game, finger);
            // The stop is in both tuples only so that a failed comparison names it.
            Assert.Equal((hand, stop), (WayOfTheArrow(game, finger, $"tutorial_hint_{stop}"), stop));

            game.Swipe(hand);
            game.RunSeconds(0.5f);
            Assert.True(game.Squad.Speed > 0, $"The squad still waits at stop {stop} after a swipe to the {hand}");
        }
        Assert.Equal(Outcome.Finished, game.RunToEnd());
    }

    /// <summary>Where the hand travels while it can be seen, over one stroke and back.</summary>
    private static Side WayOfTheHand(TestGame game, Fade finger)
    {
        var hand = game.Find("FingerObject/Hand");
        var travel = 0f;
        for (var frame = 0; frame < HintCycleFrames; frame++)
        {
            var (alpha, x) = (finger.Alpha, hand.Rect.ScreenRect.Center.X);
            game.RunFrames(1);
            // Each step is weighted by the hand's opacity, so a return made while invisible does
            // not cancel the stroke. A move of 100 to the right at alpha 1 and back at alpha 0
            // adds up to 100, which reads as right.
            travel += alpha * (hand.Rect.ScreenRect.Center.X - x);
        }
        Assert.NotEqual(0, travel, 1);
        return travel > 0 ? Side.Right : Side.Left;
    }

    /// <summary>The end of the drawn arrow that carries the head, taken while the hand is out of sight.</summary>
    private static Side WayOfTheArrow(TestGame game, Fade finger, string name)
    {
        // The hand could cover part of the arrow and distort the colour shares, so the picture
        // waits until it has faded out.
        game.RunUntil(() => finger.Alpha == 0);
        var picture = game.TakePicture(name);
        var arrow = game.Find("ArrowImage").Rect.ScreenRect;
        var third = arrow.Size with { X = arrow.Width / 3 };
        var left = picture.ShareOf(new(arrow.Min, third), Hues.IsOrange);
        // The last third starts two thirds along: an arrow 300 wide is compared over 0 to 100 and
        // 200 to 300. The third with more orange holds the head.
        var right = picture.ShareOf(new(arrow.Min + Vector2.UnitX * third.X * 2, third), Hues.IsOrange);
        Assert.True(Math.Max(left, right) > 0.3f, $"Too little of the arrow is drawn in {name}: {left}, {right}");
        return left > right ? Side.Left : Side.Right;
    }
}
