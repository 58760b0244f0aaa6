/*
 * Tests the crystal run at the end of a level, first with a squad controller built by hand and
 * then through CrystalRunScene with a real drag. The scene tests check the pay, five for each
 * crystal taken and fifty for the diamond, and where the units end up.
 */
using Quorvel.Games.Lumivex.Runtime.Finishes.DiamondFinish;

namespace Lumivex.Tests.Game.Finishes.Diamond;

public sealed class DiamondFinishTests
{
    [Fact]
    public void A_squad_is_steered_without_a_pointer_and_a_latecomer_leaves_the_ring_standing()
    {
        using var game = TestGame.OnTrack(TrackNotation.Plain(rows: 8));
        var squad = game.Container.Create<DiamondFinishSquadControllerImpl>(
            new DiamondFinishSquadViewImpl(SceneObject.Spawn())
        );
        // The squad is created outside the finish, so its Tick has to be connected here or it
        // would not move.
        game.Get<WaitingView>().OnTickEvent += squad.Tick;
        var early = Join();
        squad.StartMove(new(0, 0, 6));

        // A twelfth of the screen is a twelfth of the six-unit road, hence 0.5.
        squad.AddHorizontalPosition(new(Screen.Width / 12f, 0, 0));
        game.RunSeconds(0.3f);
        Assert.Equal(0.5f, early.Transform.Position.X, 0.01f);

        game.RunUntil(() => early.SkinningPlayerComponent.PlayingClipName.StartsWith("Victory"), maxSeconds: 3);
        var place = early.Transform.Position;
        // Joins when the ring is already cheering; the earlier unit must keep its exact place.
        Join();
        game.RunSeconds(1);
        Assert.Equal(place, early.Transform.Position);

        Unit Join()
        {
            var unit = game.Get<Unit.Factory>().Create();
            // A strong sideways speed that joining has to cancel, or the unit would drift from the
            // 0.5 checked above.
            unit.RigidbodyMain.Velocity = Vector3.Right * 20;
            var member = game.Get<DiamondFinishUnitControllerImpl.Factory>().Create(unit);
            member.Initialize();
            squad.AddUnit(member);
            return unit;
        }
    }

    [Fact]
    public void A_steered_run_pays_five_a_crystal_and_fifty_for_the_diamond_that_the_squad_gathers_round()
    {
        using var run = new CrystalRunScene(runners: 30);
        var diamond = run.Game.Find("FinalDiamond").Transform;
        run.SteerUntilPast(run.Crystals[^1]);
        run.Game.RunUntil(() => CrystalRunScene.IsTaken(diamond), maxSeconds: 3);

        Assert.Equal(run.Crystals.Length, run.CrystalsTaken);
        Assert.Equal(5 * run.Crystals.Length + 50, run.Game.Finish.Reward);
        Assert.False(run.IsHintShown);
        // Taking the diamond pays at once, but the level stays open while the squad gathers.
        Assert.Equal(Outcome.Open, run.Game.Outcome);

        Assert.Equal(Outcome.Finished, run.Game.RunToEnd());
        Assert.Equal(30, run.Units.Count);
        Assert.All(
            run.Units,
            unit =>
            {
                // Height is removed so that distance and facing are measured on the ground; a dot
                // product of 0.95 allows about 18 degrees.
                var inwards = (diamond.Position - unit.Transform.Position) with { Y = 0 };
                Assert.InRange(inwards.Length(), 0.45f, 1);
                Assert.InRange(Vector3.Dot(unit.Transform.Forward, inwards.Direction), 0.95f, 1.01f);
                Assert.StartsWith("Victory", unit.SkinningPlayerComponent.PlayingClipName);
            }
        );
    }

    [Theory]
    [InlineData(20, 2.4f)]
    [InlineData(100, 1.8f)]
    public void A_squad_dragged_to_the_edge_stays_on_the_road_and_is_paid_only_for_what_it_touches(int runners, float x)
    {
        using var run = new CrystalRunScene(runners);
        run.SteerTo(3);
        run.Game.RunSeconds(2);
        // The finger is at 3, but the centre stops short by 0.6 for 20 runners and 1.2 for 100,
        // leaving room for the wider ring.
        Assert.Equal(x, run.SquadPosition.X, 0.001f);

        Assert.Equal(Outcome.Finished, run.Game.RunToEnd());
        Assert.InRange(run.CrystalsTaken, 1, run.Crystals.Length - 1);
        Assert.Equal(5 * run.CrystalsTaken + 50, run.Game.Finish.Reward);
        // Counts units still above the road's height, so none may have fallen off the edge.
        Assert.Equal(runners, run.Units.Count(unit => unit.Transform.Position.Y > 0.4f));
    }
}
