/*
 * Sends requests to the camera mover of a running game, lets time pass and checks where the rig
 * and its camera end up. The rig is the root above the camera; it moves in the world, while the
 * camera moves locally within it. The test framework makes a new instance for each test, so each
 * has its own game.
 */
using Quorvel.Games.Lumivex.Runtime.Core;

namespace Lumivex.Tests.Game.Core;

public sealed class CameraMoverTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnTrack(". . . . . . . .");

    private CameraMover Mover => _game.Get<CameraMover>();
    private Transform Rig => Mover.CameraTransform.Root;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The rig's rotation adds to its start, 30 + 60 = 90. Only the long move towards x = 100 is
    /// replaced halfway; were it still running, the rig would not rest at (0, 1, 9).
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
    public void The_rig_keeps_up_with_the_leading_unit_and_stays_when_all_are_gone()
    {
        _game.Tap();
        Mover.FollowByUnits(_game.Squad);
        _game.RunSeconds(1);
        // Read before the units are removed, as afterwards there is no leader left to measure.
        var leader = _game.Squad.UnitControllers.Max(unit => unit.UnitTransform.Position.Z);
        _game.Squad.RemoveAllUnits();
        _game.RunSeconds(1);

        Assert.Equal(leader, Rig.Position.Z, 0.001);
    }

    /// <summary>
    /// The wall stands in the second row, so a view that ran on with the track would leave the
    /// range from 1 to 2.
    /// </summary>
    [Fact]
    public void The_view_stays_with_a_squad_that_a_door_has_stopped()
    {
        using var game = TestGame.OnTrack(". wall . . . . . . . .");
        game.Tap();
        game.RunToEnd();

        Assert.InRange(game.Get<CameraMover>().CameraTransform.Root.Position.Z, 1, 2);
    }
}
