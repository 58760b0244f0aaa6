using Jitter2.Dynamics;
using Jitter2.LinearMath;
using static Quorvel.Platform.Physics.Simulation.PhysicsWorld;

namespace Quorvel.Platform.Physics.Simulation;

/// <summary>
/// Carries a <see cref="Rigidbody"/> into the solver before each step and the outcome back after it. Forces are
/// turned into velocity here, because the library would apply them a step late.
/// </summary>
internal sealed class MovingBody(Rigidbody source, RigidBody solved)
{
    /// <summary>The most speed that contacts add to a move; a squeezed crowd would otherwise shoot units through walls.</summary>
    private const float MaxShove = 3;

    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private int? _nodeVersion;
    private FrozenAxes? _massSetFor;
    private Vector3 _start;

    public Rigidbody Source => source;
    public RigidBody Solved => solved;
    public Confines Confines { get; } = new();
    public Transform Node => source.Transform;
    public bool IsDynamic => !source.IsKinematic;
    public bool CanTurn => !IsFrozen(FrozenAxes.Rotation);
    public bool IsPinned => IsFrozen(FrozenAxes.Position);
    public bool IsHovering => IsFrozen(FrozenAxes.PositionY);

    private Vector3 FreeAxes =>
        new(IsFrozen(FrozenAxes.PositionX) ? 0 : 1, IsHovering ? 0 : 1, IsFrozen(FrozenAxes.PositionZ) ? 0 : 1);

    public void InvalidateMass() => _massSetFor = null;

    public void BeforeStep()
    {
        var motion = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        if (solved.MotionType != motion)
            solved.MotionType = motion;
        if (_massSetFor != source.Constraints)
            SetMass();
        if (_nodeVersion != Node.Version)
            (solved.Position, solved.Orientation) = (Node.Position, Node.Rotation);

        var acceleration = source.PendingForce / source.Mass + (source.UseGravity ? Gravity : Vector3.Zero);
        Vector3 spinUp = JVector.Transform(source.PendingTorque, solved.Data.InverseInertiaWorld);
        source.Velocity = Stepped(source.Velocity, acceleration, source.Drag) * FreeAxes;
        source.AngularVelocity = Stepped(source.AngularVelocity, spinUp, source.AngularDrag);
        source.PendingForce = source.PendingTorque = Vector3.Zero;

        solved.Data.Velocity = source.Velocity / SlowMotion;
        if (CanTurn)
            solved.AngularVelocity = source.AngularVelocity / SlowMotion;
        (_start, _nodeVersion) = (solved.Position, Node.Version);
        Confines.Clear();
    }

    /// <summary>Answers the body's touch with the floor that it now stands on, if any.</summary>
    public ShapePair? AfterStep()
    {
        if (!IsDynamic)
            return null;

        // Single axes are frozen by hand: the solver's own restriction yields NaN for a contact along such an axis.
        var position = Vector3.Lerp(_start, solved.Position, FreeAxes);
        position = Vector3.MoveTowards(_start, position, (source.Velocity.Length() + MaxShove) * GameTime.StepSeconds);
        var velocity = (Vector3)solved.Velocity * SlowMotion * FreeAxes;
        var footing = Confines.Enforce(ref position, ref velocity);

        solved.Data.Position = Node.Position = position;
        (source.Velocity, source.AngularVelocity) = (velocity, solved.AngularVelocity * SlowMotion);
        if (CanTurn)
            Node.Rotation = solved.Orientation;
        _nodeVersion = Node.Version;
        return footing;
    }

    private static Vector3 Stepped(Vector3 velocity, Vector3 acceleration, float drag) =>
        (velocity + acceleration * GameTime.StepSeconds) * MathF.Max(1 - drag * GameTime.StepSeconds, 0);

    private bool IsFrozen(FrozenAxes axes) => (source.Constraints & axes) == axes;

    private void SetMass()
    {
        _massSetFor = source.Constraints;
        if (CanTurn)
            solved.SetMassInertia(source.Mass);
        else
            solved.SetMassInertia(JSymmetricMatrix.Identity, source.Mass);
        solved.AllowedMotion =
            (IsPinned ? MotionAxes.None : MotionAxes.Linear)
            | (IsFrozen(FrozenAxes.RotationX) ? MotionAxes.None : MotionAxes.AngularX)
            | (IsFrozen(FrozenAxes.RotationY) ? MotionAxes.None : MotionAxes.AngularY)
            | (IsFrozen(FrozenAxes.RotationZ) ? MotionAxes.None : MotionAxes.AngularZ);
    }
}
