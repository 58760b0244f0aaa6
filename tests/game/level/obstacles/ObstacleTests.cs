/*
 * Runs the squad over tracks written as text and checks gates, fights, hazards, doors, pickups and
 * changes of pace. Rows count from 0, the squad starts with 5 units, and a swipe to the right
 * brings a row's left tile to the middle. Some tests stop beyond the last piece and compare unit
 * counts. Others watch movement by sampling inside the condition passed to RunUntil, which
 * therefore has side effects. Objects and places needed for comparison are captured before the
 * piece can act on them.
 */
using Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

namespace Lumivex.Tests.Game.Levels;

public sealed class ObstacleTests
{
    /// <summary>
    /// Some pairs show what width does: a +5 gate across all three lanes gives 10, but the same
    /// gate across two lanes, with a gap beside it, ends with 4. The divisor rounds down, so 7 / 3
    /// leaves 2.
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
        game.RunPastRow(rows.Split(' ').Length + 2);

        Assert.Equal(units, game.Units);
        Assert.Equal($"{units}", game.Find("Squad(Clone)/SquadScoreText").Get<WorldText>()?.Text);
        // Gates and fights may alter the pace on the way, but it must be back to normal two rows
        // after the last piece.
        Assert.Equal(Running.NormalSpeed, game.Squad.Speed);
    }

    /// <summary>
    /// Wide hazards stand here because they leave no way round. "-5" takes exactly the 5 units
    /// there are, and "fight9" has more enemies than the squad has units.
    /// </summary>
    [Theory]
    [InlineData("_")]
    [InlineData("spikes")]
    [InlineData("bomb")]
    [InlineData("wall")]
    [InlineData("+10 . wall")]
    [InlineData("+295 . . wall")]
    [InlineData("spikes:3|_|_")]
    [InlineData("+10 . wall:3|_|_")]
    [InlineData("+10 . _|wall:2|_")]
    [InlineData("-5")]
    [InlineData("fight9")]
    [InlineData("jump _ _")]
    [InlineData("button|. . . wall")]
    public void The_level_fails_when_nobody_gets_past(string rows)
    {
        using var game = TestGame.OnTrack($". {rows} . . . . . . . .");
        game.Tap();

        // A failed outcome with units left would be wrong too, so the outcome and the count are
        // both checked.
        Assert.Equal(Outcome.Failed, game.RunToEnd());
        Assert.Equal(0, game.Units);
    }

    /// <summary>
    /// Here the wall is opened by a button on the way or stands in the left cell, and each gap has
    /// a jump before it, so all 5 + 35 units must come through.
    /// </summary>
    [Theory]
    [InlineData("button . . wall")]
    [InlineData("wall|. . wall|.")]
    [InlineData("button . . wall:3|_|_")]
    [InlineData("button . . _|wall:2|_")]
    [InlineData("jump _")]
    [InlineData("jump:3|_|_ _")]
    [InlineData("_|jump:2|_ _")]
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
        // Three rows come before the given ones, so this passes the last of them by four rows,
        // which gives shoved units time to return to the squad.
        game.RunPastRow(rows.Split(' ').Length + 6);

        Assert.Equal(40, game.Units);
        Assert.All(
            game.Squad.UnitControllers,
            unit => Assert.InRange(Vector3.Distance(unit.UnitTransform.Position, game.Squad.Squad.Position), 0, 1)
        );
    }

    [Theory]
    [InlineData("saw")]
    [InlineData("bomb")]
    [InlineData("spikes:2|_|.")]
    public void These_thin_a_large_crowd_out(string hazard)
    {
        using var game = TestGame.OnTrack($". +75 . . {hazard} . . .");
        game.Tap();
        game.RunPastRow(6);

        Assert.InRange(game.Units, 1, 75);
    }

    /// <summary>
    /// One of the 5 units is moved to another layer. Spikes kill the other 4 and miss it, leaving
    /// 1; the bomb reaches it as well, leaving 0.
    /// </summary>
    [Theory]
    [InlineData("bomb", true)]
    [InlineData("spikes", false)]
    public void Only_a_blast_takes_a_unit_that_is_off_the_unit_layer(string hazard, bool dies)
    {
        using var game = TestGame.OnTrack($". . {hazard} . . .");
        var stray = game.Squad.UnitControllers[0];
        stray.Unit.SceneObject.Layer = Layers.Default;
        game.Tap();
        game.RunPastRow(4);

        Assert.Equal(dies, stray.IsDead);
        Assert.Equal(dies ? 0 : 1, game.Squad.UnitControllers.Count);
    }

    /// <summary>
    /// The plain row is the control: without a piece, no unit may drift more than 0.1 from its
    /// place, so a larger shift comes from the piece in row 5.
    /// </summary>
    [Theory]
    [InlineData(".", false)]
    [InlineData("triangle", true)]
    [InlineData("doubletriangle", true)]
    [InlineData("capsules", true)]
    [InlineData("cross", true)]
    [InlineData("stick", true)]
    [InlineData("turnstile", true)]
    public void Bumpers_and_spinners_shove_units_from_their_places(string piece, bool shoves)
    {
        using var game = TestGame.OnTrack($". . . . . {piece} . . .");
        game.Squad.AddUnits(2);
        game.Squad.AddUnits(12);
        game.Tap();
        game.RunToRow(4);
        // Places are relative to the squad's centre, so the run itself does not count as movement.
        // They are taken in row 4, after the added units have had time to settle.
        var places = Offsets();
        var farthest = 0f;
        game.RunUntil(() =>
        {
            // The largest shift so far is kept, since a unit may be back in place by the end.
            // Units are paired by index, which needs the list to keep its order and length.
            farthest = Math.Max(farthest, places.Zip(Offsets(), Vector3.Distance).Max());
            return game.Squad.Squad.Position.Z > TrackGrid.RowCenter(6).Z;
        });

        Assert.Equal(shoves, farthest > 0.1f);

        Vector3[] Offsets() =>
            [.. game.Squad.UnitControllers.Select(unit => unit.UnitTransform.Position - game.Squad.Squad.Position)];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_blade_sweeps_its_whole_platform(int width)
    {
        using var game = TestGame.OnTrack($". _|saw:{width}|_");
        var blade = game.Find("SawObstacle(Clone)/Saw").Transform;
        var sweep = new List<float>();
        game.RunUntil(() =>
        {
            // One sample is taken per check until 2π seconds, a full swing, have passed.
            sweep.Add(blade.LocalPosition.X);
            return sweep.Count * GameTime.FrameSeconds > MathF.Tau;
        });

        // The blade's rim, 0.42 from its axle, stops 0.06 inside the platform's edge at either end.
        var reach = width * TrackGrid.SizeOneCell / 2 - 0.48f;
        Assert.Equal(reach, sweep.Max(), 0.005f);
        Assert.Equal(-reach, sweep.Min(), 0.005f);
        // From one end to the other in half a swing of 2π seconds.
        var crossing = Math.Abs(sweep.IndexOf(sweep.Max()) - sweep.IndexOf(sweep.Min())) * GameTime.FrameSeconds;
        Assert.Equal(MathF.PI, crossing, 0.05f);
    }

    /// <summary>
    /// The fight is 100 units against 90, long enough to slow the squad. Each pace is checked 0.05
    /// seconds before and after its expected end, for the pad at 0.35 and 0.45 seconds.
    /// </summary>
    [Theory]
    [InlineData("jump", 5.5f, 0.4f)]
    [InlineData("+95 . . fight90", 1, 2)]
    public void A_pad_and_a_long_fight_change_the_pace_for_a_while(string rows, float speed, float seconds)
    {
        using var game = TestGame.OnTrack($". {rows} . . . .");
        game.Tap();
        game.RunUntil(() => game.Squad.Speed != Running.NormalSpeed);

        game.RunSeconds(seconds - 0.05f);
        Assert.Equal(speed, game.Squad.Speed);
        game.RunSeconds(0.1f);
        Assert.Equal(Running.NormalSpeed, game.Squad.Speed);
    }

    [Fact]
    public void A_door_sinks_once_and_stays_on_its_tile_through_a_swipe()
    {
        using var game = TestGame.OnTrack(". button . . .|wall . . .");
        var door = game.Find("DoorObstacle(Clone)/Door").Transform;
        game.Tap();
        game.RunUntil(() => door.LocalPosition.Y < 0);
        // The swipe comes while the door is still sinking, so the two movements overlap and
        // neither may cancel the other.
        game.Swipe(Side.Right);
        game.RunSeconds(1.2f);

        // The tile has moved from 0 to 1.5 and the door has gone down by 1, while its depth is
        // still that of row 4, 4 × 1.5 = 6.
        Assert.Equal(new(1.5f, -1, 6), door.Position);
        Assert.Equal(-0.1f, game.Find("ButtonObstacle(Clone)/Button").Transform.Position.Y);
    }

    [Fact]
    public void A_door_met_before_its_button_holds_the_squad_and_sinks_when_the_button_is_pressed()
    {
        var pressed = new Color(0.37f, 1, 0);
        using var game = TestGame.OnTrack(". +10 . .|wall . . button . . . .");
        var door = game.Find("DoorObstacle(Clone)/Door").Transform;
        var button = game.Find("ButtonObstacle(Clone)/Button").Transform;
        var buttonBase = game.Find("ButtonObstacle(Clone)/ButtonBase/ButtonBaseModel").RequireComponent<Renderer>();
        game.Tap();
        game.RunSeconds(2.5f);
        // The door in row 3 must hold the squad while the button, three rows further on, is still
        // up and in its old colour.
        Assert.InRange(game.Squad.Squad.Position.Z, TrackGrid.RowCenter(2).Z, TrackGrid.RowCenter(3).Z + 0.5f);
        Assert.Equal((0, 0), (door.Position.Y, button.Position.Y));
        Assert.NotEqual(pressed, buttonBase.Color);

        // The swipe lets the squad go round the closed door, which is the only way to the button.
        game.Swipe(Side.Right);
        game.RunToRow(5);
        Assert.Equal(0, door.Position.Y);
        game.RunUntil(() => button.Position.Y < 0);
        Assert.Equal(pressed, buttonBase.Color);
        game.RunSeconds(0.5f);
        // The door sinks 1 unit in about a second, so it is halfway after 0.5 seconds, and 1.1
        // seconds in all let it finish. Rounding absorbs the part of a frame.
        Assert.Equal((-0.5f, -0.1f), (MathF.Round(door.Position.Y, 1), button.Position.Y));
        game.RunSeconds(0.6f);

        Assert.Equal(-1, door.Position.Y);
        Assert.Equal(15, game.Units);
    }

    [Fact]
    public void A_crowd_takes_each_key_and_diamond_once()
    {
        using var game = TestGame.OnTrack(". +20 key crystal key crystal|. . .");
        game.Tap();
        game.RunPastRow(6);

        // 25 units cross the two keys, so a count per unit instead of per key would give far more
        // than 2.
        Assert.Equal(2, game.Saved.ChestRoomKeysAmount);
        Assert.Equal(
            "+50",
            Assert
                .Single(game.Scene.Objects, shown => shown is { Name: "DiamondText", IsActive: true })
                .Get<WorldText>()
                ?.Text
        );
    }

    [Fact]
    public void The_plus_fifty_faces_the_camera_as_it_appears_and_keeps_that_turn_when_the_camera_turns()
    {
        using var game = TestGame.OnTrack(". . . . . . . . crystal . . .");
        // The label exists before the run but is inactive, which lets the test wait for the moment
        // it is switched on.
        var text = Assert.Single(game.Scene.Objects, shown => shown.Name == "DiamondText");
        var camera = game.Get<Camera>().Transform;
        game.Tap();
        game.RunUntil(() => text.IsActive);
        var facing = game.DrawnFacing(text.RequireComponent<WorldText>());
        // Both values are saved at the moment the label appears, because the camera moves on
        // afterwards.
        var (cameraTurn, towardsCamera) = (camera.Rotation, camera.Position - text.Transform.Position);

        game.Get<CameraMover>().RotateCameraMover(Quaternion.Euler(10, 25, 0), 0.2f);
        game.RunSeconds(0.3f);

        Assert.InRange(Vector3.Dot(facing, Vector3.Normalize(towardsCamera)), 0.97f, 1);
        // Without a real turn of the camera, the next check would pass even for a label that
        // follows it.
        Assert.InRange(Quaternion.Angle(cameraTurn, camera.Rotation), 20, 40);
        Assert.Equal(1, Vector3.Dot(facing, game.DrawnFacing(text.RequireComponent<WorldText>())), 0.0001f);
    }

    [Theory]
    [InlineData(35, false)]
    [InlineData(295, true)]
    public void A_crowd_loses_nobody_over_seams_and_sliding_tiles(int added, bool hasBorders)
    {
        using var game = TestGame.OnTrack($". +{added} . . .|. .|. .|. .|. . . .", hasBorders: hasBorders);
        game.Tap();
        game.RunToRow(4);
        // The swipes come while the squad is near or on the rows with two tiles, rows 4 to 7, so
        // tiles slide under the crowd. All 40 or 300 units must stay on.
        game.Swipe(Side.Right);
        game.RunToRow(6);
        game.Swipe(Side.Left);
        game.RunToRow(9);

        Assert.Equal(5 + added, game.Units);
    }

    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(true, 0.002f)]
    public void Queued_units_appear_one_a_step_and_push_their_neighbours_away(bool multiplies, float leastSpeed)
    {
        using var game = TestGame.OnTrack(". .");
        var queued = game.Get<SquadSpawner>().SpawnSquad(2, default);
        // The units are switched off and placed at one spot close to the squad, so that each
        // crowds its neighbours once it becomes active.
        queued.ForEach(unit => unit.Unit.SceneObject.At(0, 0, -1.85f).SetActive(false));
        AddingMultiplier rule = multiplies
            ? game.Container.Create<MultiplierMultiplyImpl>(2)
            : game.Container.Create<MultiplierPlusImpl>(2);

        game.Get<WaitingView>().StartRoutine(rule.SetActiveUnitWait(new(queued)));
        // The routine's first step runs as it is started, so one unit is already active before any
        // frame passes.
        Assert.Equal([true, false], queued.Select(unit => unit.Unit.IsActive));
        game.RunUntil(() => queued[1].Unit.IsActive, maxSeconds: 0.1f);
        Assert.Contains(game.Squad.UnitControllers, unit => unit.Unit.RigidbodyMain.Velocity.Z > leastSpeed);
    }
}
