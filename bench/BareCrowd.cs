/*
 * Simulates a crowd of sprung capsules between two walls with nothing but the physics library, as
 * the yardstick for the cost of a whole game frame. The constructor builds the fixed floor and
 * walls and a body for each runner. Step then moves the crowd's goal on, sets the velocities from
 * the springs, and leaves contacts to the world.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Lumivex.Bench;

/// <summary>A crowd on springs between two walls in the physics library alone, with its stock shapes and contacts.</summary>
internal sealed class BareCrowd : IDisposable
{
    private const float Speed = 3;
    private const float TrackLength = 200;

    private readonly World _world = new() { SolveMode = SolveMode.Deterministic, AllowDeactivation = false };
    private readonly List<(RigidBody Body, Vector3 Place)> _runners = [];
    private float _distance;

    /// <param name="runners">Where each stands, and where its spring draws it, from the crowd's centre.</param>
    public BareCrowd(IEnumerable<(Vector3 Start, Vector3 Place)> runners)
    {
        Add(new BoxShape(1.5f, 0.3f, TrackLength), new(0, -0.15f, 0)).MotionType = MotionType.Static;
        // The walls are 0.3 thick, so their inner faces stand at 0.92 - 0.15 = 0.77 on either
        // side.
        foreach (var x in new[] { -0.92f, 0.92f })
            Add(new BoxShape(0.3f, 3, TrackLength), new(x, 1.5f, 0)).MotionType = MotionType.Static;
        foreach (var (start, place) in runners)
        {
            // Half the length and the radius make 0.18 + 0.07 = 0.25, so the capsule's foot is at
            // its start.
            var body = Add(new CapsuleShape(radius: 0.07f, length: 0.36f), start + Vector3.Up * 0.25f);
            body.SetMassInertia(1);
            body.AllowedMotion = MotionAxes.Linear;
            _runners.Add((body, place));
        }
    }

    public void Step()
    {
        _distance += Speed * GameTime.StepSeconds;
        foreach (var (body, place) in _runners)
        {
            var velocity = (Vector3)body.Velocity with { Z = Speed };
            // The pull's Y is overwritten below, so the spring acts only across and along the
            // track; 0.1 short of its place adds 130 * 0.1 = 13 per second.
            var pull =
                130 * (place + Vector3.Forward * _distance - (Vector3)body.Position) - 15 * (velocity with { Z = 0 });
            body.Velocity = velocity + (pull with { Y = -30 }) * GameTime.StepSeconds;
        }
        _world.Step(GameTime.StepSeconds, multiThread: false);
    }

    public void Dispose() => _world.Dispose();

    private RigidBody Add(RigidBodyShape shape, Vector3 position)
    {
        var body = _world.CreateRigidBody();
        body.AddShape(shape);
        (body.Position, body.Friction, body.Damping) = (position, 0, (0, 0));
        return body;
    }
}
