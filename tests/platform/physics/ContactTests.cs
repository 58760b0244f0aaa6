/*
 * Builds small scenes in a TestHost and checks who hears of a contact, how often and in what
 * order, and how borders, pinned bodies and spatial queries behave. Recorders collect the messages
 * while frames run, and the asserts then read their lists or the positions of bodies. Forward is
 * +z, boxes are given by their full size, and a Crowd runner covers 3 units a second.
 */
namespace Lumivex.Tests.Platform.Physics;

public sealed class ContactTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trigger_and_the_body_that_crosses_it_each_hear_of_it_once(bool isKinematic)
    {
        var (gate, runner) = (new ContactRecorder(), new ContactRecorder());
        var body = new Rigidbody { IsKinematic = isKinematic, UseGravity = false };
        using var host = new TestHost(() =>
            [
                Node("Gate", Trigger.Box(Vector3.One), gate).At(0, 0, 2),
                Node("Ball", body, runner).With(Node("Skin", Solid.Sphere(0.1f))),
            ]
        );

        for (var frame = 0; frame < 60; frame++)
        {
            // Targets run from z = 0 to 3.54. The gate spans 1.5 to 2.5, so a ball of radius 0.1
            // gets fully in and fully out again.
            body.MovePosition(Vector3.Forward * frame * 0.06f);
            host.RunFrames(1);
        }

        // The gate is told of the child that carries the collider, while the recorder beside the
        // body hears for that child.
        Assert.Equal(["enter Skin", "exit Skin"], gate.Heard);
        Assert.Equal(["enter Gate", "exit Gate"], runner.Heard);
    }

    [Fact]
    public void A_door_holds_a_runner_with_one_message_until_it_has_sunk()
    {
        var (crowd, door) = (new Crowd(1), new ContactRecorder());
        using var host = new TestHost(() =>
            [
                Crowd.Track(rows: 12),
                Node("Crowd", crowd),
                Node("Door", Solid.Box(new(1.5f, 1, 0.3f)), door).At(0, 0.5f, 1),
            ]
        );
        host.RunSeconds(1);
        // The door's front face is at 1 - 0.15 = 0.85, and the capsule's radius of 0.07 stops the
        // runner's centre at 0.78.
        Assert.Equal(0.78f, crowd.Runners[0].Position.Z, 0.03f);
        Assert.Equal(["hit Runner"], door.Heard);

        // Half the door's height is 0.5, so its top is now at -0.1, below the floor at 0.
        door.SceneObject.At(0, -0.6f, 1);
        host.RunSeconds(0.5f);

        Assert.Equal(["hit Runner", "leave Runner"], door.Heard);
        Assert.True(crowd.Runners[0].Position.Z > 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Messages_come_oldest_first_and_stop_when_a_collider_is_gone(bool isDestroyed)
    {
        var zone = Trigger.Sphere(5);
        var key = new ContactRecorder
        {
            Entered = other =>
            {
                // All three runners start inside the zone. It goes while B is being reported, so
                // neither C's entry nor an exit may follow.
                if (other.SceneObject.Name != "B")
                    return;
                if (isDestroyed)
                    zone.SceneObject.Destroy();
                else
                    zone.Enabled = false;
            },
        };
        using var host = new TestHost(() =>
            [Crowd.Runner("A").At(2, 0, 0), Crowd.Runner("B").At(-2, 0, 0), Crowd.Runner("C"), Node("Key", zone, key)]
        );
        host.RunFrames(10);

        Assert.Equal(["enter A", "enter B"], key.Heard);
    }

    [Theory]
    [InlineData(Layers.Units, true)]
    [InlineData(Layers.Default, false)]
    public void Borders_stop_only_units(int layer, bool isStopped)
    {
        var ball = Node("Ball", new Rigidbody(), Solid.Sphere(0.2f)).OnLayer(layer).At(0, 0.5f, 0);
        using var host = new TestHost(() => [Crowd.Tile(0, 0).OnLayer(Layers.Borders), ball]);
        host.RunSeconds(1);

        // A ball held by the tile rests at its radius, 0.2; one that passes through has fallen far
        // below 0.15 after a second.
        Assert.Equal(isStopped, ball.Transform.Position.Y > 0.15f);
    }

    [Fact]
    public void A_pinned_cross_turns_under_torque_and_under_a_runner_but_stays_in_place()
    {
        var cross = new Rigidbody
        {
            Mass = 0.1f,
            Constraints = FrozenAxes.Position | FrozenAxes.RotationX | FrozenAxes.RotationZ,
        };
        var crowd = new Crowd(1);
        using var host = new TestHost(() =>
            [
                Crowd.Track(rows: 12),
                Node("Crowd", crowd),
                Node("Cross", cross).At(0.4f, 0.1f, 2).With(Node("Arm", Solid.Box(new(1.2f, 0.4f, 0.1f)))),
            ]
        );

        // The arm's inertia about y is 0.1 / 12 * (1.2 * 1.2 + 0.1 * 0.1), about 0.0121, so one
        // step of 0.02 s gives about -0.0166.
        cross.AddTorque(Vector3.Up * -0.01f);
        host.RunFrames(2);
        Assert.InRange(cross.AngularVelocity.Y, -0.02f, -0.01f);

        host.RunSeconds(1.5f);
        Assert.True(crowd.Runners[0].Position.Z > 3);
        // The runner meets the arm to the left of its pivot and turns it against the earlier
        // torque, hence the positive sign.
        Assert.True(cross.AngularVelocity.Y > 0.5f);
        Assert.Equal(new(0.4f, 0.1f, 2), cross.Position);
    }

    [Fact]
    public void Queries_see_scaled_and_turned_colliders_as_they_stand()
    {
        using var host = new TestHost(() =>
            [
                Node("Far", Solid.Box(Vector3.One))
                    .OnLayer(Layers.DrawingSurface)
                    .At(0, 0, 10)
                    .Scaled(4, 1, 1)
                    .Rotated(0, 90, 0),
                Node("Near", Trigger.Sphere(1)).At(0, 0, 50),
            ]
        );
        // No frame runs after this move, so the queries must read the current pose. The sphere's
        // near side is now at z = 4.
        host.Find("Near").At(0, 0, 5);
        var ray = new Ray(Vector3.Zero, Vector3.Forward * 2);

        Assert.Equal(4, PhysicsQueries.RayCast(ray)!.Value.Distance, 0.01f);
        // Turned by 90 degrees, the box scaled to 4 lies along z from 8 to 12. The ray's direction
        // has length 2, yet distances stay in world units.
        Assert.Equal(8, PhysicsQueries.RayCast(ray, Layers.Mask(Layers.DrawingSurface))!.Value.Point.Z, 0.01f);
        Assert.Null(PhysicsQueries.RayCast(ray with { Direction = Vector3.Up }));
        Assert.Equal("Far", Assert.Single(PhysicsQueries.OverlapSphere(new(0, 0, 7.2f), 1)).SceneObject.Name);
    }
}
