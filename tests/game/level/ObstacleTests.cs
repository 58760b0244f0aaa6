/*
 * Plays short tracks written as text and checks what gates, hazards, enemies and pickups do to the
 * squad. Each space-separated word is a row, counted from 0; a bar splits a row into cells, and a
 * number after a colon widens a cell. A typical test taps to start the run, advances to a row and
 * reads the unit count, which starts at 5. Two tests go further by hand: one drives an activation
 * routine, the other puts up a push wall itself.
 */
using Quorvel.Games.Lumivex.Runtime.Core;
using Quorvel.Games.Lumivex.Runtime.Level;
using Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

namespace Lumivex.Tests.Game.Levels;

public sealed class ObstacleTests
{
    /// <summary>
    /// The counts follow from the 5 starting units, piece by piece: "+2 . /3" makes 7 and then 2,
    /// since the remainder is dropped, and "+3 . fight5" makes 8 and then 3, since an enemy costs
    /// one unit.
    /// </summary>
    [Theory]
    [InlineData("+5", 10)]
    [InlineData("x3", 15)]
    [InlineData("x1", 5)]
    [InlineData("-2", 3)]
    [InlineData("+2 . /3", 2)]
    [InlineData("+25 . /2", 15)]
    [InlineData("+25 . -12", 18)]
    [InlineData("+3 . fight5", 3)]
    [InlineData("+35 . fight25", 15)]
    [InlineData("+25 . fight10 . fight10", 10)]
    [InlineData("+5:3|_|_", 10)]
    [InlineData("+5:2|_|_", 4)]
    [InlineData("fight0", 5)]
    public void Gates_and_enemies_leave_an_exact_number_of_units(string rows, int units)
    {
        using var game = TestGame.OnTrack($". {rows} . . . .");
        game.Tap();
        // The leading plain row makes the last of n given rows row n, so the run stops two rows
        // beyond it and still short of the track's end.
        game.RunPastRow(rows.Split(' ').Length + 2);

        Assert.Equal(units, game.Units);
        Assert.Equal($"{units}", game.Find("Squad(Clone)/SquadScoreText").Get<WorldText>()?.Text);
        Assert.Equal(Running.NormalSpeed, game.Squad.Speed);
    }

    /// <summary>
    /// Numbers alone do not help: 300 units still end at a closed wall. A jump clears one gap but
    /// not two, and a button in the left cell is missed without a swipe, so its wall stays shut.
    /// </summary>
    [Theory]
    [InlineData("_")]
    [InlineData("spikes")]
    [InlineData("bomb")]
    [InlineData("wall")]
    [InlineData("+10 . wall")]
    [InlineData("+295 . . wall")]
    [InlineData("-5")]
    [InlineData("fight9")]
    [InlineData("jump _ _")]
    [InlineData("button|. . . wall")]
    public void The_level_fails_when_nobody_gets_past(string rows)
    {
        using var game = TestGame.OnTrack($". {rows} . . . . . . . .");
        game.Tap();

        Assert.Equal(Outcome.Failed, game.RunToEnd());
        Assert.Equal(0, game.Units);
    }

    [Theory]
    [InlineData("button . . wall")]
    [InlineData("wall|. . wall|.")]
    [InlineData("jump _")]
    [InlineData("jump _ . jump _")]
    [InlineData("triangle")]
    [InlineData("doubletriangle")]
    [InlineData("capsules")]
    [InlineData("cross")]
    [InlineData("stick")]
    [InlineData("turnstile")]
    public void Between_borders_these_cost_no_unit(string rows)
    {
        using var game = TestGame.OnTrack($". +35 . {rows} . . . . .");
        game.Tap();
        game.RunPastRow(rows.Split(' ').Length + 6);

        Assert.Equal(40, game.Units);
        // The count would also hold with stragglers, so each survivor must be within 1 unit of the
        // squad's centre too.
        Assert.All(
            game.Squad.UnitControllers,
            unit => Assert.InRange(Vector3.Distance(unit.UnitTransform.Position, game.Squad.Squad.Position), 0, 1)
        );
    }

    [Theory]
    [InlineData("saw")]
    [InlineData("bomb")]
    public void These_thin_a_large_crowd_out(string hazard)
    {
        using var game = TestGame.OnTrack($". +75 . . {hazard} . . .");
        game.Tap();
        game.RunPastRow(6);

        // At least 5 of the 80 units must fall and at least 1 must live, so neither a harmless
        // hazard nor a wipe-out passes.
        Assert.InRange(game.Units, 1, 75);
    }

    [Fact]
    public void A_crowd_takes_each_key_and_diamond_once()
    {
        using var game = TestGame.OnTrack(". +20 key crystal key crystal|. . .");
        game.Tap();
        game.RunPastRow(6);

        Assert.Equal(2, game.Saved.ChestRoomKeysAmount);
        // The second crystal lies in the left cell, out of the squad's way, so exactly one label
        // may be active although 25 units run past.
        Assert.Equal(
            "+50",
            Assert
                .Single(game.Scene.Objects, shown => shown is { Name: "DiamondText", IsActive: true })
                .Get<WorldText>()
                ?.Text
        );
    }

    [Theory]
    [InlineData(35, false)]
    [InlineData(295, true)]
    public void A_crowd_loses_nobody_over_seams_and_sliding_tiles(int added, bool hasBorders)
    {
        using var game = TestGame.OnTrack($". +{added} . . .|. .|. .|. .|. . . .", hasBorders: hasBorders);
        game.Tap();
        game.RunToRow(4);
        game.Swipe(Side.Right);
        game.RunToRow(6);
        game.Swipe(Side.Left);
        game.RunToRow(9);

        Assert.Equal(5 + added, game.Units);
    }

    [Fact]
    public void Queued_units_appear_one_a_step_and_push_their_neighbours_away()
    {
        using var game = TestGame.OnTrack(". .");
        var queued = game.Get<SquadSpawner>().SpawnSquad(2, default);
        queued.ForEach(unit => unit.Unit.SceneObject.At(0, 0, -1.85f).SetActive(false));
        var rule = game.Container.Create<MultiplierPlusImpl>(2);

        game.Get<WaitingView>().StartRoutine(rule.SetActiveUnitWait(new(queued)));
        Assert.Equal([true, false], queued.Select(unit => unit.Unit.IsActive));
        Assert.Contains(game.Squad.UnitControllers, unit => unit.Unit.RigidbodyMain.Velocity.Z > 0.5f);
        game.RunFrames(2);
        Assert.True(queued[1].Unit.IsActive);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(9, false)]
    public void A_push_wall_falls_only_to_enough_units(int needed, bool falls)
    {
        using var game = TestGame.OnTrack(string.Join(' ', Enumerable.Repeat(".", 16)));
        var wall = game.Get<ObstaclesCreator>().CreatePushWallController();
        wall.Transform.Position = TrackGrid.RowCenter(1);
        wall.SetValue(needed);
        var reports = new List<string>();
        wall.OnWallFall += () => reports.Add("fell");
        wall.OnFail += () => reports.Add("held");
        game.Tap();
        game.RunSeconds(6);

        // Five units meet a wall that needs 3 or 9. The whole list is compared, so a repeated
        // report, or one of each kind, fails as well.
        Assert.Equal([falls ? "fell" : "held"], reports);
        Assert.Equal(falls ? 5 : 0, game.Squad.UnitControllers.Count(unit => unit.UnitTransform.Position.Z > 4));
    }
}
