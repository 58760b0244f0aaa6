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
    private static readonly Rect GreenBand = new(480, 470, 120, 120);

    /// <summary>The lower part of the green band, under its label, where the cursor's white tip shows.</summary>
    private static readonly Rect FootOfGreenBand = new(500, 466, 80, 30);

    [Theory]
    [InlineData(0, false)]
    [InlineData(7, true)]
    public void Taps_bring_the_cursor_onto_the_green_band(int taps, bool isOnGreen)
    {
        using var game = TestGame.OnTrack(TrackNotation.Plain(rows: 8));
        FinishBlockTests.PutOnRow(game, row: 2, swallows: 1);
        // Started by a tap in the middle, the run would have the scale's first taps taken for a stray second click.
        game.Press("ButtonStartGame");
        var overlay = game.Get<GameScreen>().AddOverlay(ScaleLayout.Overlay);
        var scale = game.Get<FinishFastScaleControllerImpl.Factory>()
            .Create(game.Get<FinishFastScaleViewImpl.Factory>().Create(overlay));
        scale.Initialize();
        scale.SetActiveScale(null);
        for (var tap = 0; tap < taps; tap++)
            game.Tap();
        game.RunSeconds(0.4f);

        var picture = game.TakePicture($"scale-{taps}-taps");
        Assert.InRange(
            picture.ShareOf(GreenBand, color => color.G > color.R + 0.2f && color.G > color.B + 0.2f),
            0.3f,
            1
        );
        Assert.Equal(isOnGreen, picture.ShareOf(FootOfGreenBand, Hues.IsWhite) > 0.05f);
    }
}
