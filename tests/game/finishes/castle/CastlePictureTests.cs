/*
 * Photographs a won and a lost siege at five moments on the shared display. The timed and
 * conditional waits between pictures choose the moment, and the reward at the end confirms that
 * the siege went the way its pictures are named.
 */
namespace Lumivex.Tests.Game.Finishes.Castle;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class CastlePictureTests
{
    [Theory]
    [InlineData("won", 500)]
    [InlineData("lost", 100)]
    public void A_siege(string outcome, int reward)
    {
        using var siege = new SiegeScene(runners: 40);
        var game = siege.Game;
        game.RunSeconds(1.5f);
        game.TakePicture($"castle-{outcome}-1-scale");

        if (outcome == "won")
            siege.TapInTheMiddle();
        else
            siege.TapAtTheEnd();
        game.RunSeconds(0.7f);
        game.TakePicture($"castle-{outcome}-2-reinforced");
        // Starting from 60, more than 25 defenders must fall, which the losing side manages too.
        game.RunUntil(() => siege.Defenders.Count < 35);
        game.TakePicture($"castle-{outcome}-3-battle");
        game.RunToEnd();
        game.TakePicture($"castle-{outcome}-4-decided");
        // The result screen would hide the castle.
        game.Find("Canvas").SetActive(false);
        game.RunSeconds(0.8f);
        game.TakePicture($"castle-{outcome}-5-after");

        Assert.Equal(reward, game.Finish.Reward);
    }
}
