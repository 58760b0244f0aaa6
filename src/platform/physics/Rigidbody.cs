using Quorvel.Platform.Physics.Simulation;

namespace Quorvel.Platform.Physics;

/// <summary>
/// Lets physics move the object, with the colliders on and below it as its shape. Moving the node moves the body.
/// </summary>
public sealed class Rigidbody : Component
{
    /// <summary>Moved only through its node: it has no velocity and ignores forces, yet it pushes other bodies.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value)
                Velocity = AngularVelocity = PendingForce = PendingTorque = Vector3.Zero;
            field = value;
        }
    }

    public bool UseGravity { get; set; } = true;
    public float Mass { get; init; } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public FrozenAxes Constraints { get; set; }

    public Vector3 Velocity
    {
        get;
        set => field = IsKinematic ? Vector3.Zero : value;
    }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = IsKinematic ? Vector3.Zero : value;
    }

    public Vector3 Position => Transform.Position;

    internal MovingBody? Body { get; set; }
    internal Vector3 PendingForce { get; set; }
    internal Vector3 PendingTorque { get; set; }

    /// <summary>Keeps the velocity; whatever the body then overlaps is met in the next step.</summary>
    public void MovePosition(Vector3 position) => Transform.Position = position;

    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    /// <summary>Acts throughout the next step.</summary>
    public void AddForce(Vector3 force) => PendingForce += force;

    /// <summary>Acts throughout the next step.</summary>
    public void AddTorque(Vector3 torque) => PendingTorque += torque;

    protected override void OnEnabled() => Host.System<PhysicsWorld>().Reassign(this);

    protected override void OnDisabled() => Host.System<PhysicsWorld>().Reassign(this);

    protected override void OnCopied() => Body = null;
}
