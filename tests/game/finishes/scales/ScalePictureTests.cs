using Lumivex.Tests.Game.Levels;
using Packages.Scripts.Runtime.Screens;
using Quorvel.Games.Lumivex.Content.Finishes.Scales;
using Quorvel.Games.Lumivex.Runtime.Finishes;
using Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

namespace Lumivex.Tests.Game.Finishes.Scales;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class ScalePictureTests
{
    [Fact]
    public void The_scale_shows_its_best_band_in_green()
    {
        using var game = TestGame.OnTrack(TrackNotation.Plain(rows: 8));
        FinishBlockTests.PutOnRow(game, row: 2, swallows: 1);
        game.Tap();
        var overlay = game.Get<GameScreen>().AddOverlay(ScaleLayout.Overlay);
        var scale = game.Get<FinishFastScaleControllerImpl.Factory>()
            .Create(game.Get<FinishFastScaleViewImpl.Factory>().Create(overlay));
        scale.Initialize();
        scale.SetActiveScale(null);
        for (var tap = 0; tap < 5; tap++)
            game.Tap();
        game.RunSeconds(0.6f);

        var middleBand = new Rect(480, 470, 120, 120);
        Assert.InRange(
            game.TakePicture("scale")
                .ShareOf(middleBand, color => color.G > color.R + 0.2f && color.G > color.B + 0.2f),
            0.3f,
            1
        );
    }
}
