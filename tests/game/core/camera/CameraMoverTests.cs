/*
 * Drives the camera mover through its public requests and compares the poses of the rig and the
 * camera after a given time. Moves and turns of the rig and of the camera run side by side, each
 * replaced only by a newer request of its own kind. Each test gets its own game from the field,
 * and those that need a running squad tap first.
 */
namespace Lumivex.Tests.Game.Core;

public sealed class CameraMoverTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnTrack(TrackNotation.Plain(rows: 8));

    private CameraMover Mover => _game.Get<CameraMover>();
    /// <summary>
    /// The root is looked up once and kept. After the rig has been hung under another object, the
    /// camera's root would be that object, and the checks would measure the wrong transform.
    /// </summary>
    private Transform Rig => field ??= Mover.CameraTransform.Root;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The step move is replaced after 0.2 s, while the turns and the camera's own move, begun at
    /// the same time, still reach their goals: 30 + 60 = 90 degrees for the rig and 57 for the
    /// camera.
    /// </summary>
    [Fact]
    public void The_newest_request_wins_on_its_channel_while_the_others_go_on()
    {
        Mover.SetCameraStartRotation(Quaternion.Euler(0, 30, 0));
        Mover.MoveCameraMoverToPositionByStep(new(100, 0, 0), 0.1f);
        Mover.RotateCameraMover(Quaternion.Euler(0, 60, 0), 0.5f);
        Mover.MoveCameraToLocalPositionTime(new(0, 6, -6), 0.5f);
        Mover.LocalRotateToQuaternionCamera(Quaternion.Euler(57, 0, 0), 0.5f);
        _game.RunSeconds(0.2f);
        Mover.MoveCameraMoverToPosition(new(0, 1, 9), 0.5f);
        _game.RunSeconds(1);

        Assert.Equal(new(0, 1, 9), Rig.Position);
        Assert.Equal(90, Rig.Rotation.EulerAngles.Y, 0.01);
        Assert.Equal(new(0, 6, -6), Mover.CameraTransform.LocalPosition);
        Assert.Equal(57, Mover.CameraTransform.LocalRotation.EulerAngles.X, 0.01);
    }

    [Fact]
    public void The_rig_returns_to_its_start_pose_in_the_world_whatever_it_hangs_under()
    {
        // The parent is both shifted and turned, so a start pose that was applied locally would
        // end up elsewhere in the world.
        Rig.SetParent(SceneObject.Spawn().At(5, 5, 5).Rotated(0, 90, 0).Transform);
        Mover.SetCameraStartPosition(new(1, 2, 3));
        Mover.SetCameraStartRotation(Quaternion.Euler(0, 20, 0));
        Mover.MoveCameraMoverToPosition(new(9, 0, 0));
        // The turn goes from 20 to 60 degrees in one second; stopped after half of it, the rig
        // stands near 40. The tolerance of 2 allows for the frame on which it stops.
        Mover.RotateToQuaternionCameraMover(Quaternion.Euler(0, 60, 0), 1);
        _game.RunSeconds(0.5f);
        Mover.StopRotationRoutine();
        Assert.Equal(40, Rig.Rotation.EulerAngles.Y, 2.0);

        Mover.ResetRotation();
        Mover.MoveToStartPosition();
        _game.RunSeconds(1);
        // Converting between world and parent space leaves rounding errors, so the distance is
        // checked instead of equality.
        Assert.InRange(Vector3.Distance(new(1, 2, 3), Rig.Position), 0, 0.001f);
        Assert.Equal(20, Rig.Rotation.EulerAngles.Y, 0.01);
    }

    /// <summary>
    /// The followed object stands at x 2, but the frozen rig keeps x 0 and takes over only y and z.
    /// The camera's goal is one unit away, and the lower bound of 0.17 fails if the camera gets all
    /// the way there.
    /// </summary>
    [Fact]
    public void A_frozen_rig_follows_on_the_centre_line_and_a_creeping_camera_stops_short()
    {
        // The goal is worked out before any move, since the camera's local position changes
        // afterwards.
        var goal = Mover.CameraTransform.LocalPosition + Vector3.Up;
        Mover.MoveCameraToLocalPosition(goal, 0.03f);
        Mover.FreezeXPosition();
        Mover.FollowByTransform(SceneObject.Spawn().At(2, 1, 4).Transform, 0.3f);
        _game.RunSeconds(1);

        Assert.Equal(new(0, 1, 4), Rig.Position);
        Assert.InRange(Vector3.Distance(goal, Mover.CameraTransform.LocalPosition), 0.17f, 0.2f);
    }

    [Fact]
    public void The_rig_keeps_up_with_the_leading_unit_and_stays_when_all_are_gone()
    {
        _game.Tap();
        Mover.FollowByUnits(_game.Squad);
        _game.RunSeconds(1);
        // The leading unit is the one with the largest z; its last position is where the rig must
        // still be a second after the squad has gone.
        var leader = _game.Squad.UnitControllers.Max(unit => unit.UnitTransform.Position.Z);
        _game.Squad.RemoveAllUnits();
        _game.RunSeconds(1);

        Assert.Equal(leader, Rig.Position.Z, 0.001);
    }

    [Fact]
    public void The_view_stays_with_a_squad_that_a_door_has_stopped()
    {
        // This test needs a wall in the second row, so it builds its own game and leaves the
        // shared field alone.
        using var game = TestGame.OnTrack(". wall . . . . . . . .");
        game.Tap();
        game.RunToEnd();

        Assert.InRange(game.Get<CameraMover>().CameraTransform.Root.Position.Z, 1, 2);
    }
}
