using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quorvel.Platform.Physics.Simulation;

/// <summary>
/// Mirrors the scene's bodies and colliders in the solver and steps it. The components hold the truth: their
/// mirrors are made just before a step, and may be dropped at any time outside one.
/// </summary>
internal sealed class PhysicsWorld : HostSystem
{
    /// <summary>
    /// The library takes longer steps at lower speeds, which is the same motion. It pads every body by a fixed time
    /// of travel in its search for neighbours, and at full speed that makes too many in a running crowd.
    /// </summary>
    public const float SlowMotion = 2;

    private const int SolverIterations = 8;
    private const int RelaxIterations = 4;

    private readonly Scene _scene = Host.Current.Scene;
    private World? _world;
    private Touches _touches = new();
    private int _shapeCount;

    public FramePhase Phase => FramePhase.Simulation;

    private World World => _world ??= NewWorld();

    public void Run()
    {
        foreach (var collider in _scene.Active<Collider>())
            if (collider.Shape?.IsStale != false)
                Follow(collider);
        foreach (var rigidbody in _scene.Active<Rigidbody>())
            BodyOf(rigidbody).BeforeStep();

        World.Step(GameTime.StepSeconds * SlowMotion, multiThread: false);

        foreach (var rigidbody in _scene.Active<Rigidbody>())
            if (BodyOf(rigidbody).AfterStep() is { } footing)
                _touches.Note(footing);
        _touches.AnnounceChanges();
    }

    /// <summary>Every scene gets a fresh world, so that a level plays the same whatever came before it.</summary>
    public void OnSceneUnloaded()
    {
        foreach (var collider in _scene.Active<Collider>())
            collider.Shape = null;
        foreach (var rigidbody in _scene.Active<Rigidbody>())
            rigidbody.Body = null;
        _world?.Dispose();
        (_world, _touches, _shapeCount) = (null, new(), 0);
    }

    public void Detach(Collider collider)
    {
        if (collider.Shape is not { } shape)
            return;
        collider.Shape = null;
        if (shape.Owner is null)
            World.Remove(shape.RigidBody);
        else
            shape.RigidBody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        shape.Owner?.InvalidateMass();
    }

    /// <summary>A body has come or gone: the colliders on and below it find their owner anew.</summary>
    public void Reassign(Rigidbody rigidbody)
    {
        foreach (var collider in rigidbody.SceneObject.GetAllInChildren<Collider>())
            Detach(collider);
        if (rigidbody.Body is { } body)
            World.Remove(body.Solved);
        rigidbody.Body = null;
    }

    private void Follow(Collider collider)
    {
        var owner = collider.AttachedRigidbody is { IsActive: true } rigidbody ? BodyOf(rigidbody) : null;
        if (collider.Shape?.Owner != owner)
            Detach(collider);
        (collider.Shape ??= Attach(collider, owner)).FollowNode();
    }

    private ColliderShape Attach(Collider collider, MovingBody? owner)
    {
        var shape = new ColliderShape(collider, owner, _shapeCount++);
        var body = owner?.Solved ?? NewBody(collider.Transform, MotionType.Static);
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        (body.Friction, body.Restitution) = collider.Material;
        owner?.InvalidateMass();
        return shape;
    }

    private MovingBody BodyOf(Rigidbody rigidbody) =>
        rigidbody.Body ??= new(rigidbody, NewBody(rigidbody.Transform, MotionType.Dynamic));

    private RigidBody NewBody(Transform node, MotionType motion)
    {
        var body = World.CreateRigidBody();
        (body.Position, body.Orientation) = (node.Position, node.Rotation);
        (body.MotionType, body.Damping) = (motion, (0, 0));
        return body;
    }

    private World NewWorld()
    {
        var world = new World
        {
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (SolverIterations, RelaxIterations),
            AllowDeactivation = false,
            Gravity = JVector.Zero,
        };
        var rules = new ContactRules(world, _touches);
        (world.BroadPhaseFilter, world.NarrowPhaseFilter) = (rules, rules);
        return world;
    }
}
