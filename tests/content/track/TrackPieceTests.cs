/*
 * Runs a squad along tracks written in notation, where spaces part the rows and a bar parts the
 * two sides of a row. One test counts the units after an obstacle, the other looks at the gates on
 * either side of the squad. Both tap first, which sets the squad going.
 */
namespace Lumivex.Tests.Content.Track;

public sealed class TrackPieceTests
{
    [Theory]
    [InlineData("triangle")]
    [InlineData("doubletriangle")]
    [InlineData("capsules")]
    [InlineData("stick")]
    [InlineData("cross")]
    [InlineData("turnstile")]
    [InlineData("wall|.")]
    [InlineData("spikes|.")]
    [InlineData("-9|.")]
    [InlineData("doubletriangle|.")]
    public void A_crowd_that_presses_on_the_borders_gets_past_whole(string row)
    {
        using var game = TestGame.OnTrack($". +95 . . {row} . . . . . . . . .");
        game.Tap();
        game.RunToRow(12);

        // Five units at the start and 95 from the gate make 100, so a single lost unit shows.
        // Taking the -9 would leave 91.
        Assert.Equal(100, game.Units);
    }

    [Fact]
    public void A_gate_turns_see_through_only_behind_the_squad()
    {
        using var game = TestGame.OnTrack(". /2 . . x2 . .");
        game.Tap();
        game.RunToRow(3);

        var panes = game.Scene.Roots.Select(root => root.Transform.Find("Multiplier/Gradient")).OfType<Transform>();
        Assert.Equal([true, false], panes.Select(pane => pane.SceneObject.Get<SpriteRenderer>()?.Color.A < 0.5f));
    }
}
