/*
 * Takes pictures of the final stars lighting, flying and landing, then of three single stars. Gold
 * pixels in the row are measured only once the stars are lit and once they have landed; the other
 * pictures carry no assertion.
 */
namespace Lumivex.Tests.Game.GameUi.Stars;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class StarPictureTests
{
    [Fact]
    public void Stars_fill_their_row_and_fly_out_of_it()
    {
        using var end = new RatedLevelEnd();
        var row = new Rect(250, 1530, 580, 150);
        end.Stars.SetStarsCount(3);
        end.Stars.Show();
        end.Presenter.ShowTheButton();
        end.Game.TakePictureAfter(1.1f, "stars_1_lighting");
        Assert.InRange(end.Game.TakePictureAfter(2, "stars_2_lit").ShareOf(row, Hues.IsGold), 0.3f, 1);
        end.Stars.FinishAnimation();
        end.Game.TakePictureAfter(0.8f, "stars_3_flying");
        // By now 1.65 seconds have passed since the flight began, and at most a twentieth of the
        // row may still be gold.
        Assert.InRange(end.Game.TakePictureAfter(0.85f, "stars_4_landed").ShareOf(row, Hues.IsGold), 0, 0.05f);

        foreach (var (index, star) in end.Spawn(3).Index())
        {
            star.StartAnimation(index);
            end.Game.RunSeconds(0.3f);
        }
        end.Game.TakePictureAfter(2.5f, "stars_5_single");
    }
}
