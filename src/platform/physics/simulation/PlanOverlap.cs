namespace Quorvel.Platform.Physics.Simulation;

/// <summary>How a walker overlaps an upright volume when both are seen from above.</summary>
/// <param name="Normal">Horizontal, from the volume towards the walker.</param>
internal readonly record struct PlanOverlap(Vector3 Normal, float Depth)
{
    private const float GoldenAngle = 2.39996f;

    /// <param name="seed">Picks the way apart for two walkers on the very same spot.</param>
    public static PlanOverlap Of(in Volume walker, in Volume other, int seed)
    {
        var center = other.ToLocal(walker.Center) with { Y = 0 };
        var outside = center - Vector3.Clamp(center, -other.Core, other.Core);
        var radii = walker.Radius + other.Radius;
        if (outside.Direction is var away && away != Vector3.Zero)
            return new(other.Rotation.Rotate(away), radii - outside.Length());

        var toSide = other.Core - Vector3.Abs(center);
        if (other.Core is { X: 0, Z: 0 })
            return new(new(MathF.Cos(seed * GoldenAngle), 0, MathF.Sin(seed * GoldenAngle)), radii);
        var exit = Vector3.CopySign(toSide.X < toSide.Z ? Vector3.Right : Vector3.Forward, center);
        return new(other.Rotation.Rotate(exit), radii + MathF.Min(toSide.X, toSide.Z));
    }
}
