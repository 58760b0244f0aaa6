namespace Quorvel.Platform.Physics.Simulation;

/// <summary>
/// What a walker may not sink into during one step, enforced after the solver. The solver only approaches an
/// answer, and under the weight of a whole crowd its error is enough to press the front row through a door.
/// </summary>
/// <remarks>
/// The library finds close shapes in an order that differs from process to process. Wherever order matters here,
/// the age of the shapes decides instead, or a run would not repeat.
/// </remarks>
internal sealed class Confines
{
    /// <summary>More than the overlap that the solver leaves between resting bodies, so that the two do not fight.</summary>
    private const float Slack = 0.02f;

    private readonly List<(long Key, Plane Face)> _walls = new(capacity: 4);
    private ShapePair? _footing;
    private float _floorLevel;

    /// <summary>Of several floors the highest counts.</summary>
    public void AddFloor(ShapePair footing, float level)
    {
        if (_footing is not { } known || level > _floorLevel || (level == _floorLevel && footing.Key < known.Key))
            (_footing, _floorLevel) = (footing, level);
    }

    /// <summary>A body at the position is this deep in a wall that faces along the normal.</summary>
    public void AddWall(ShapePair touch, Vector3 position, Vector3 normal, float depth) =>
        _walls.Add((touch.Key, new(normal, Slack - depth - Vector3.Dot(normal, position))));

    /// <summary>Answers the touch with the floor that the body ends up standing on, if any.</summary>
    public ShapePair? Enforce(ref Vector3 position, ref Vector3 velocity)
    {
        _walls.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        foreach (var (_, wall) in _walls)
        {
            var clearance = Plane.DotCoordinate(wall, position);
            if (clearance >= 0)
                continue;
            position -= wall.Normal * clearance;
            velocity -= wall.Normal * MathF.Min(Vector3.Dot(velocity, wall.Normal), 0);
        }

        if (_footing is null || position.Y > _floorLevel)
            return null;
        (position.Y, velocity.Y) = (_floorLevel, MathF.Max(velocity.Y, 0));
        return _footing;
    }

    public void Clear()
    {
        _walls.Clear();
        _footing = null;
    }
}
