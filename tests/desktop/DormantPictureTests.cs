/*
 * Takes pictures of the features and checks them by colour, not against stored images. Each test
 * brings its feature up through a helper or its own objects, then calls Look, which runs the host
 * on before taking the picture. ShareOf gives the part of an area whose pixels pass one of the
 * colour tests at the end of the class. Times add up from one Look to the next, so changing one
 * wait moves all later pictures of that test.
 */
using Lumivex.Tests.Game.GameUi.Stars;
using Lumivex.Tests.Game.Levels;
using Lumivex.Tests.Packages.Screens.ShelfStore;
using Quorvel.Games.Lumivex.Content.Rating;
using Quorvel.Games.Lumivex.Runtime.UI.Smileys;

namespace Lumivex.Tests.Desktop;

/// <summary>The features that the game carries without leading the player to them.</summary>
[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class DormantPictureTests
{
    public DormantPictureTests() => Display.Require();

    [Fact]
    public void The_roulette_lights_the_shelf()
    {
        // The shelf's place and its idle picture are taken before the drag and the press, since
        // the roulette is measured as gold gained over that idle state.
        using var store = new OpenStore(diamonds: 1200, owned: [2, 4, 7, 10, 14]);
        var shelf = store.Game.Find("Shelves").Rect.ScreenRect;
        var idle = Look(store.Game, "shelf_1_open", after: 0.5f);
        store.Drag(-300);
        store.Game.Press("ButtonGetRandom");
        var spinning = Look(store.Game, "shelf_2_roulette", after: 0.95f);
        Look(store.Game, "shelf_3_won", after: 2.5f);
        Assert.True(spinning.ShareOf(shelf, IsGold) > idle.ShareOf(shelf, IsGold) + 0.03f);
    }

    [Fact]
    public void Stars_fill_their_row_and_fly_out_of_it()
    {
        using var end = new RatedLevelEnd();
        // The same area is measured twice: at least 30% gold once the stars are lit, at most 5%
        // 1.65 seconds after FinishAnimation, when they have left it.
        var row = new Rect(250, 1530, 580, 150);
        end.Stars.SetStarsCount(3);
        end.Stars.Show();
        end.Presenter.ShowTheButton();
        Look(end.Game, "stars_1_lighting", after: 1.1f);
        Assert.InRange(Look(end.Game, "stars_2_lit", after: 2).ShareOf(row, IsGold), 0.3f, 1);
        end.Stars.FinishAnimation();
        Look(end.Game, "stars_3_flying", after: 0.8f);
        Assert.InRange(Look(end.Game, "stars_4_landed", after: 0.85f).ShareOf(row, IsGold), 0, 0.05f);

        foreach (var (index, star) in end.Spawn(3).Index())
        {
            star.StartAnimation(index);
            end.Game.RunSeconds(0.3f);
        }
        Look(end.Game, "stars_5_single", after: 2.5f);
    }

    [Fact]
    public void A_stroke_is_drawn_under_the_pointer()
    {
        using var game = DrawingBoard.Start();
        var loop = DrawingBoard.Loop(new(540, 1150));
        game.Draw(loop);
        var picture = Look(game, "tube", after: 0.5f);
        // The first two points and the last are left out. Around each other point a square of 60
        // pixels must be at least a tenth pink, so a break in the stroke is noticed where it
        // happens.
        Assert.All(
            loop[2..^1],
            pixel => Assert.InRange(picture.ShareOf(new(pixel - new Vector2(30), new(60)), IsPink), 0.1f, 1)
        );
    }

    [Fact]
    public void The_tap_hint_and_its_mirror_image_are_drawn()
    {
        using var game = TapTutorialTests.WithTapHint();
        // This area lies right of the middle, 540, where the mirrored hand appears after the left
        // tile is tapped. Comparing with the picture before the tap discounts white that was
        // already there.
        var rightHand = new Rect(680, 790, 180, 200);
        var before = Look(game, "tap_hint_1", after: 1);
        TapTutorialTests.TapLeftTile(game);
        var after = Look(game, "tap_hint_2", after: 0.2f);
        Assert.True(after.ShareOf(rightHand, IsWhite) > before.ShareOf(rightHand, IsWhite) + 0.1f);
    }

    [Fact]
    public void Nothing_hides_a_smiley()
    {
        using var game = TestGame.AtLevel(1);
        var smiley = new SmileyImpl(Smileys.Template, game.Get<Camera>().Transform);
        // The smiley is picked at random, so several showings give more of them a chance to be
        // seen. Each is hidden before the next is shown.
        for (var showing = 1; showing <= 6; showing++)
        {
            smiley.ShowRandomSmiley();
            Assert.InRange(
                Look(game, $"smiley_{showing}", after: 0.6f).ShareOf(new(380, 1120, 320, 320), IsGold),
                0.4f,
                1
            );
            smiley.HideRandomSmiley();
        }
    }

    /// <summary>
    /// The limit on blue keeps white out: (1, 0.8, 0.2) passes, (1, 1, 1) does not.
    /// </summary>
    private static bool IsGold(Color color) => color is { R: > 0.75f, G: > 0.45f, B: < 0.6f };

    /// <summary>
    /// Blue must exceed green, so pure red fails.
    /// </summary>
    private static bool IsPink(Color color) => color.R > color.G + 0.25f && color.B > color.G;

    private static bool IsWhite(Color color) => color is { R: > 0.85f, G: > 0.85f, B: > 0.9f };

    private static Picture Look(TestHost host, string name, float after)
    {
        host.RunSeconds(after);
        return host.TakePicture(name);
    }
}
