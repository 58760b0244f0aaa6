/*
 * Pulls each runner by a spring towards its own place around an unseen leader body, and builds the
 * tiles and borders they run on. OnCreated puts the leader and the runners into the scene, so
 * Runners is empty until the host has brought the component to life. From then on OnFrame sets the
 * pace.
 */
namespace Lumivex.Tests.Platform.Physics;

/// <summary>Runners on springs, driven as the game drives them, with none of the game's rules.</summary>
internal sealed class Crowd(int count) : Component, FrameHook
{
    public const float Row = 1.5f;
    private const float SpawnReach = 0.65f;

    private readonly Rigidbody _leader = new() { UseGravity = false };

    public List<Rigidbody> Runners { get; } = [];
    public float Speed { get; set; } = 3;

    public static SceneObject Runner(string name = "Runner") =>
        Node(name, new Rigidbody { Constraints = FrozenAxes.Rotation }, Solid.StandingCapsule(0.07f, 0.5f))
            .OnLayer(Layers.Units);

    public static SceneObject Tile(float x, int row) =>
        Node("Tile", Solid.Box(new(Row, 0.3f, Row), new(0, -0.15f, 0))).At(x, 0, row * Row);

    /// <summary>One lane of tiles between borders that lean outwards.</summary>
    public static SceneObject Track(int rows) =>
        Node("Track")
            .With([Border(side: -1), Border(side: 1), .. Enumerable.Range(-2, rows).Select(row => Tile(0, row))]);

    public void OnFrame()
    {
        _leader.Velocity = Vector3.Forward * Speed;
        foreach (var runner in Runners)
            runner.Velocity = new(runner.Velocity.X, runner.Velocity.Y - 0.5f, Speed);
    }

    protected override void OnCreated()
    {
        SceneObject.Add(_leader);
        for (var i = 0; i < count; i++)
        {
            // Turning by 137.5 degrees and growing with the root of i fills a disc evenly: runner
            // 0 is at the centre, runner 100 at 1.13.
            var place = Quaternion.Euler(0, i * 137.5f, 0).Rotate(Vector3.Forward * 0.113f * MathF.Sqrt(i));
            var spring = new SpringJoint
            {
                ConnectedBody = _leader,
                ConnectedAnchor = place,
                Spring = 130,
                Damper = 15,
            };
            // Only the start is clamped, to stay inside the borders, whose inner faces meet the
            // floor near 0.68; the spring still pulls towards the unclamped place.
            var start = place with { X = Math.Clamp(place.X, -SpawnReach, SpawnReach) };
            Runners.Add(Host.Scene.Add(Runner().Having(spring).At(start)).RequireComponent<Rigidbody>());
        }
    }

    private static SceneObject Border(int side) =>
        Node("Border", Solid.Box(new(0.3f, 3, 75)))
            .OnLayer(Layers.Borders)
            .At(side * 1.15f, 1, 30)
            .Rotated(0, 0, side * -17.5f);
}
