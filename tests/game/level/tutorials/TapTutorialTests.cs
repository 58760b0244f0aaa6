/*
 * Checks the tap hint, which gains a mirrored twin at the first tap on a tile, and the pointing
 * finger, which stays hidden until it is shown. WithTapHint builds the track, forwards presses to
 * the tap detector and only then creates the tutorial; TapLeftTile clicks where the camera sees
 * the first movable tile. The picture tests share both helpers, so a change to either affects them
 * too.
 */
namespace Lumivex.Tests.Game.Levels;

public sealed class TapTutorialTests
{
    [Fact]
    public void The_first_tap_on_a_tile_adds_one_mirrored_hint()
    {
        using var game = WithTapHint();
        Assert.Equal([1], Facings());

        // This click lands away from the tile and must add nothing. The first tap on the tile adds
        // the hint with X scale -1, and a second tap must not add another.
        game.Click(new Vector2(540, 1700));
        Assert.Equal([1], Facings());
        TapLeftTile(game);
        Assert.Equal([1, -1], Facings());
        TapLeftTile(game);
        Assert.Equal([1, -1], Facings());
        Assert.All(Hints(), hint => Assert.Equal(new(0, 0.1f, 3), hint.Position));

        IEnumerable<Transform> Hints() =>
            game
                .Scene.Roots.Where(root => root is { Name: "TapHint(Clone)", IsActive: true })
                .Select(root => root.Transform);
        IEnumerable<float> Facings() => Hints().Select(hint => hint.LocalScale.X);
    }

    [Fact]
    public void A_disabled_hint_is_hidden_and_deaf_to_taps()
    {
        using var game = WithTapHint();
        var node = game.Scene.Add(Node("Hint")).Transform;
        var hint = game.Get<OnLevelTutorialControllerImpl.Factory>().Create(new OnLevelTutorialViewImpl(node));
        var finishes = 0;
        hint.OnFinishedTutorial += () => finishes++;

        // The tap before Disable proves that the hint was listening. Without it, a count that
        // stays put after the second tap would show nothing.
        TapLeftTile(game);
        hint.Disable();
        TapLeftTile(game);
        Assert.Equal((1, false), (finishes, game.Shows("Hint")));
    }

    [Fact]
    public void The_finger_is_hidden_until_it_is_pointed_at_something()
    {
        using var game = TestGame.AtLevel(1);
        Assert.False(game.Shows("Finger(Clone)"));

        var button = game.Find("ButtonSettings").Rect;
        game.Get<FingerTutorial>().SetPosition(button.Position);
        game.Get<FingerTutorial>().SetRotation(Quaternion.Euler(0, 0, 180));
        game.Get<FingerTutorial>().Show();
        Assert.True(button.Covers(game.Find("Finger(Clone)").Rect.ScreenRect.Center));
        // Half a turn about Z takes the up vector (0, 1, 0) to (0, -1, 0), hence the -1.
        Assert.Equal(-1, game.Find("Finger(Clone)").Transform.Rotation.Rotate(Vector3.Up).Y, 0.001f);
    }

    /// <summary>With presses passed on to the tap detector, which the game itself does not do.</summary>
    internal static TestGame WithTapHint()
    {
        var game = TestGame.OnTrack(". . +5|. . . . . .");
        // The pointer is read inside the handler, so each press passes on its own position and not
        // the one at setup.
        game.Get<PlayerRules>().OnPointerDownEvent += () =>
            game.Get<MoverObstacleImpl>().OnFirstTouch(game.Host.Input.Pointer[0].Position);
        game.Get<SecondLevelTutorialImpl.Factory>().Create().CreateLevelTutorial();
        return game;
    }

    internal static void TapLeftTile(TestGame game)
    {
        var tile = game.Get<LevelBuilder>().MovableObject[0];
        game.Click(game.Get<Camera>().WorldToScreen(tile.Transform.Position).XY);
    }
}
