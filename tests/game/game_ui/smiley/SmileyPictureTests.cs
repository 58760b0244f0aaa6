/*
 * Shows a smiley six times in front of the camera and measures in a picture, 0.6 seconds after
 * each showing, that gold fills at least 0.4 of the area where it should stand. Each smiley is
 * hidden before the next is shown.
 */
using Quorvel.Games.Lumivex.Content.Rating;
using Quorvel.Games.Lumivex.Runtime.UI.Smileys;

namespace Lumivex.Tests.Game.GameUi.Smiley;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class SmileyPictureTests
{
    [Fact]
    public void Nothing_hides_a_smiley()
    {
        using var game = TestGame.AtLevel(1);
        var smiley = new SmileyImpl(Smileys.Template, game.Get<Camera>().Transform);
        for (var showing = 1; showing <= 6; showing++)
        {
            smiley.ShowRandomSmiley();
            Assert.InRange(
                game.TakePictureAfter(0.6f, $"smiley_{showing}").ShareOf(new(380, 1120, 320, 320), Hues.IsGold),
                0.4f,
                1
            );
            smiley.HideRandomSmiley();
        }
    }
}
