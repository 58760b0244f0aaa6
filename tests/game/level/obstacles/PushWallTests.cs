/*
 * Sends a squad of five at a wall that needs a given number of pushers, and checks that the wall
 * falls or holds. RunAtWall places the wall, ties its two events to _reports and taps to start the
 * run; the test then lets game time pass and reads the wall's text and tilt from the scene. xUnit
 * builds a new instance for each test, so the game and the reports start fresh.
 */
namespace Lumivex.Tests.Game.Levels;

public sealed class PushWallTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnTrack(TrackNotation.Plain(rows: 16));
    private readonly List<string> _reports = [];

    private string? Count => _game.Find("PushWall(Clone)/Wall/UnitScoreText").Get<WorldText>()?.Text;
    private float Tilt => _game.Find("PushWall(Clone)/Wall").Transform.LocalRotation.EulerAngles.X;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Enough_units_fell_it_and_run_on()
    {
        RunAtWall(needed: 3);
        _game.RunSeconds(6);

        Assert.Equal(["fell"], _reports);
        Assert.Equal(90, Tilt, 0.1);
        Assert.Equal(5, _game.Squad.UnitControllers.Count(unit => unit.UnitTransform.Position.Z > 4));
    }

    [Fact]
    public void Too_few_only_tilt_it_and_are_lost_with_one_report()
    {
        RunAtWall(needed: 10);
        _game.RunSeconds(4);
        Assert.Equal("5/10", Count);
        Assert.Equal(15, Tilt, 0.1);
        Assert.Equal(5, _game.Squad.UnitControllers.Count(unit => unit.IsPushed));

        _game.RunSeconds(4);
        Assert.Equal(["held"], _reports);
        Assert.Equal(Outcome.Failed, _game.Outcome);
    }

    [Theory]
    [InlineData(3, new[] { "0/3", "1/3", "2/3", "3/3", "4/3", "5/3" })]
    [InlineData(10, new[] { "0/10", "1/10", "2/10", "3/10", "4/10", "5/10" })]
    public void Its_count_starts_at_none_and_takes_the_pushers_one_by_one(int needed, string[] counts)
    {
        RunAtWall(needed);
        // The first reading comes before any frame has run, so "0/3" is in the list. After that
        // only changes are added, and two units counted within one frame would skip a number and
        // fail the comparison.
        List<string?> shown = [Count];
        for (var frame = 0; frame < 4 / GameTime.FrameSeconds; frame++)
        {
            _game.RunFrames(1);
            if (Count != shown[^1])
                shown.Add(Count);
        }

        Assert.Equal(counts, shown);
    }

    [Fact]
    public void Pushing_spreads_to_a_unit_that_runs_into_a_pusher()
    {
        _game.Tap();
        _game.Squad.SetFreeUnits();
        var (ahead, behind) = (_game.Squad.UnitControllers[0], _game.Squad.UnitControllers[1]);
        ahead.UnitTransform.Position = new(0, 0, 4);
        behind.UnitTransform.Position = new(0, 0, 3);
        ahead.SetPushAnimation();
        // With its velocity cleared, the unit ahead does not outrun the one a unit of length
        // behind it, which can then run into it.
        ahead.Unit.RigidbodyMain.Velocity = Vector3.Zero;
        _game.RunSeconds(0.5f);

        Assert.Equal([ahead, behind], _game.Squad.UnitControllers.Where(unit => unit.IsPushed));
    }

    private void RunAtWall(int needed)
    {
        var wall = _game.Get<LevelBuilderImpl>().CreatePushWallController(needed);
        wall.Transform.Position = TrackGrid.RowCenter(1);
        wall.OnWallFall += () => _reports.Add("fell");
        wall.OnFail += () => _reports.Add("held");
        _game.Tap();
    }
}
