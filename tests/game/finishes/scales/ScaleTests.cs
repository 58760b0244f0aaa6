/*
 * Checks the two scales that turn taps into the force of a blow: the timing scale takes the band
 * under the cursor at the first tap, the fast scale the band that repeated taps have reached. Both
 * drive the same kind of view, built in the constructor on a running level. Start hands the scale
 * a callback that adds each force to _forces, so a list of exactly one entry proves that it paid
 * once.
 */
using Packages.Scripts.Runtime.Screens;
using Quorvel.Games.Lumivex.Content.Finishes.Scales;
using Quorvel.Games.Lumivex.Runtime.Finishes;
using Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

namespace Lumivex.Tests.Game.Finishes.Scales;

public sealed class ScaleTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnTrack(TrackNotation.Plain(rows: 14));
    private readonly List<float> _forces = [];
    private readonly FinishFastScaleView _view;

    public ScaleTests()
    {
        _game.Press("ButtonStartGame");
        _view = _game
            .Get<FinishFastScaleViewImpl.Factory>()
            .Create(_game.Get<GameScreen>().AddOverlay(ScaleLayout.Overlay));
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.02f, 1, "x1", 0)]
    [InlineData(0.1f, 1.5f, "x1.5", 2)]
    [InlineData(0.32f, 2.5f, "x2.5", 6)]
    [InlineData(0.46f, 2, "x2", 5)]
    [InlineData(1, 1, "x1", 1)]
    public void The_timing_scale_takes_one_tap_and_flashes_its_band(float seconds, float force, string text, int label)
    {
        Start(_game.Get<FinishTimingScaleControllerImpl.Factory>().Create(_view));
        _game.RunSeconds(seconds);

        _game.Tap();
        _game.Tap();
        _game.RunSeconds(0.12f);

        Assert.Equal([force], _forces);
        // The index matters as much as the text: 0.02 and 1 second both pay x1, but on labels 0
        // and 1.
        Assert.Same(_view.MultipliersText[label], Assert.Single(_view.MultipliersText, t => t.Color != Color.White));
        Assert.Equal(text, _view.MultipliersText[label].Text);
        _game.RunUntil(() => !_view.FightFinishObject.IsActive, maxSeconds: 1.1f);
        Assert.True(_view.CursorOutline.Enabled);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(12, 1.5f)]
    [InlineData(15, 2.5f)]
    [InlineData(30, 1)]
    public void The_fast_scale_pays_the_band_that_the_taps_reached(int taps, float force)
    {
        Start(_game.Get<FinishFastScaleControllerImpl.Factory>().Create(_view));

        for (var tap = 0; tap < taps; tap++)
        {
            _game.Tap();
            // Spreads the taps over 180 frames, counting one frame for the tap itself: 12 taps
            // come 15 frames apart. Zero taps skip the loop and so the division.
            _game.RunFrames(180 / taps - 1);
        }
        _game.RunUntil(() => _forces.Count > 0, maxSeconds: 3.1f);

        Assert.Equal([force], _forces);
    }

    private void Start(FightFinishScaleController scale)
    {
        scale.Initialize();
        // Initialize must leave the view hidden until the scale is made active.
        Assert.False(_view.FightFinishObject.IsActive);
        scale.SetActiveScale(_forces.Add);
    }
}
