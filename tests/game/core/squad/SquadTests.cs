/*
 * Exercises the player's squad inside a running test game: how units join, leave, die, finish,
 * stand still and change skin. xUnit builds a new instance of the class for each test, so the game
 * in the field is not shared, and Dispose ends it. The squad starts with five units, so index 5 is
 * the first newcomer. Several tests copy the controllers into an array first, because units that
 * leave must still be compared afterwards.
 */
using Packages.Scripts.Runtime.Products;

namespace Lumivex.Tests.Game.Core;

public sealed class SquadTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnTrack(TrackNotation.Plain(rows: 16));

    /// <summary>
    /// Read from the game on every use, so that a check after a scene reload does not hold on to an
    /// earlier squad.
    /// </summary>
    private SquadController Squad => _game.Squad;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Units_added_before_the_run_step_out_to_places_of_their_own()
    {
        Squad.AddUnits(1);
        Squad.AddUnits(1);
        _game.RunSeconds(1);

        Assert.All(
            Squad.UnitControllers.Skip(5),
            unit => Assert.InRange(Vector3.Distance(unit.UnitTransform.Position, Squad.Squad.Position), 0.12f, 0.35f)
        );
    }

    [Fact]
    public void A_large_reinforcement_starts_within_the_lane()
    {
        Squad.AddUnits(300);

        Assert.All(Squad.UnitControllers, unit => Assert.InRange(unit.UnitTransform.Position.X, -0.65f, 0.65f));
    }

    [Fact]
    public void No_reinforcement_takes_the_squad_past_its_limit()
    {
        // Added on top of the five already there, so an unchecked sum would be MaxUnits + 5.
        Squad.AddUnits(SquadController.MaxUnits);

        Assert.Equal(SquadController.MaxUnits, _game.Units);
    }

    [Fact]
    public void A_single_unit_joins_without_a_spring_and_can_leave_alive()
    {
        Squad.AddUnit(new(0, 0, 3));
        var unit = Squad.UnitControllers[5];
        Assert.Equal((new Vector3(0, 0, 3), null), (unit.UnitTransform.Position, unit.SpringJoint));

        // Leaving this way lowers the count back to five without marking the unit dead.
        unit.RemoveUnitFromSquad();
        Assert.Equal((5, false), (_game.Units, unit.IsDead));
    }

    [Fact]
    public void A_spare_squad_body_moves_only_along_the_track()
    {
        var body = _game.Get<SquadSpawner>().CreateSquadParent();
        body.Velocity = Vector3.One;
        _game.RunSeconds(1);

        // A velocity of one on every axis shows after a second as one unit forward; sideways and
        // vertical movement must stay within the tolerance.
        Assert.InRange(Vector3.Distance(Vector3.Forward, body.Position), 0, 0.05f);
    }

    [Fact]
    public void The_unfinished_are_removed_up_to_the_first_finished_unit()
    {
        var units = Squad.UnitControllers.ToArray();
        var endings = "";
        Squad.OnAllUnitFinished += () => endings += "finished";
        Squad.OnAllUnitDied += () => endings += "died";
        // Units 2 and 3 finish, while 0, 1 and 4 do not.
        Array.ForEach(units[2..4], unit => unit.Finished());

        Squad.RemoveNotFinishedUnits();
        // Removal works from the front and stops at unit 2, so unit 4 stays although it has not
        // finished.
        Assert.Equal(units[2..], Squad.UnitControllers);
        Assert.Equal("", endings);

        // With the last unfinished unit gone, those left have all finished, so the death ends in
        // the finished event and not the died one.
        units[4].Dead();
        Assert.Equal("finished", endings);
    }

    [Theory]
    [InlineData("Chest", false, true)]
    [InlineData("DeepWater", true, false)]
    [InlineData("ChestLid", false, false)]
    public void A_trigger_acts_by_its_name(string name, bool kills, bool finishes)
    {
        var unit = Squad.UnitControllers[0];
        // The trigger is the same in each case and its name decides; ChestLid shows that beginning
        // with Chest is not enough.
        _game.Scene.Add(Node(name, Trigger.Box(new(2, 2, 0.2f))));
        _game.Tap();
        _game.RunSeconds(1);

        Assert.Equal((kills, finishes), (unit.IsDead, unit.IsFinished));
    }

    [Fact]
    public void A_death_counts_once_and_leaves_a_splat_but_a_removal_leaves_none()
    {
        var lost = 0;
        Squad.OnAllUnitDied += () => lost++;
        var first = Squad.UnitControllers[0];
        first.Unit.SetDie();
        // The second report of the same death must not lower the count again: four units remain,
        // not three.
        first.Dead();
        Assert.Equal(4, _game.Units);

        Squad.RemoveAllUnits();
        _game.RunFrames(1);

        Assert.Equal(1, lost);
        Assert.True(first.Unit.IsDestroyed);
        // The four removed units would add their own splats if removal were treated as death.
        Assert.Single(_game.Scene.Objects, remains => remains is { Name: "DiedSprite", IsActive: true });
    }

    [Fact]
    public void A_handed_over_unit_leaves_the_squad_and_can_no_longer_be_killed_through_it()
    {
        var unit = Squad.UnitControllers[0];
        // Takes the unit out of the squad but keeps its body, so the SetDie that follows must find
        // no link back to the squad.
        unit.Destroy();
        unit.Unit.SetDie();
        _game.RunFrames(1);

        Assert.Equal(4, _game.Units);
        Assert.False(unit.Unit.IsDestroyed);
    }

    [Fact]
    public void Standing_kills_at_the_second_sample_and_spares_the_busy()
    {
        _game.Tap();
        Squad.SetFreeUnits();
        Squad.Speed = 0;
        _game.RunFrames(1);
        var units = Squad.UnitControllers.ToArray();
        // Gives four units one excuse each: pushing, finished, moving to a point (its own, so it
        // stands still) and exempt from the check. Unit 4 has none.
        units[0].SetPushAnimation();
        units[1].Finished();
        units[2].MoveToPoint(units[2].UnitTransform.Position, 1);
        units[3].IsDisableChecking = true;

        _game.RunSeconds(1.9f);
        Assert.Equal(units, Squad.UnitControllers);
        // Together with the 1.9 seconds before, this crosses the two-second mark, where unit 4
        // alone is lost.
        _game.RunSeconds(0.2f);
        Assert.Equal(units[..4], Squad.UnitControllers);
    }

    [Fact]
    public void The_stopped_can_be_removed_ahead_of_their_second_sample()
    {
        _game.Tap();
        Squad.Speed = 0;
        _game.RunSeconds(0.5f);
        var (excused, runner) = (Squad.UnitControllers[0], Squad.UnitControllers[1]);
        Squad.SetFreeUnits();
        runner.UnitTransform.Position += Vector3.Forward * 3;
        excused.IsDisableChecking = true;
        _game.RunSeconds(1);

        // About 1.5 seconds after the tap, standing units would still be alive by themselves. The
        // call drops three of them, keeping the one moved forward and the one exempt from
        // checking.
        Squad.RemoveStoppedUnits();
        Assert.Equal([excused, runner], Squad.UnitControllers);
    }

    [Fact]
    public void Units_sent_to_points_arrive_and_only_finish_points_finish_them()
    {
        _game.Tap();
        Squad.SetFreeUnits();
        var units = Squad.UnitControllers;
        Vector3[] points = [new(0, 2, 1), new(0, 3, 2), new(0.5f, 0, 3), new(-0.5f, 0, 4)];
        units[0].MoveToPoint(points[0], dopSpeed: 2);
        units[1].MoveToFinishPoint(points[1]);
        units[2].RunToFinishPoint(points[2]);
        units[3].RunToTransform(SceneObject.Spawn().At(points[3]).Transform);
        _game.RunSeconds(3);

        Assert.All(
            points,
            (point, i) => Assert.InRange(Vector3.Distance(point, units[i].UnitTransform.Position), 0, 0.2f)
        );
        // Units 1 and 2 were sent to finish points; 0 and 3 arrived as well but stay unfinished,
        // and 4 was never sent.
        Assert.Equal([false, true, true, false, false], units.Select(unit => unit.IsFinished));
    }

    [Fact]
    public void A_new_skin_dresses_the_squad_its_newcomers_and_the_next_level()
    {
        var catalogue = _game.Get<ProductsContainer>();
        var skin = catalogue.Products[3];
        var mesh = MeshOf(_game.Get<UnitCustomizationBodyData>().UnitBodyTemplates[skin.LocalId].Build());
        // Proves that the chosen skin differs from the one worn now, without which the later
        // checks would pass with no change.
        Assert.NotSame(mesh, MeshOf(Squad.UnitControllers[0].Unit.SceneObject));

        catalogue.SetActiveProduct(skin.TypeId, skin.Id);
        Squad.AddUnits(2);
        AssertWorn();
        _game.Scene.Reload();
        AssertWorn();

        void AssertWorn()
        {
            _game.RunFrames(1);
            Assert.All(Squad.UnitControllers, unit => Assert.Same(mesh, MeshOf(unit.Unit.SceneObject)));
        }

        // Assert.Single also requires exactly one skinned renderer per body, so two bodies shown
        // at once would fail.
        static Mesh? MeshOf(SceneObject body) => Assert.Single(body.GetAllInChildren<SkinnedRenderer>()).Mesh;
    }
}
