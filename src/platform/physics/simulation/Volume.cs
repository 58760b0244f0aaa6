using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quorvel.Platform.Physics.Simulation;

/// <summary>
/// All points within <paramref name="Radius"/> of a box with the half extents <paramref name="Core"/>: a box has no
/// radius, a sphere no core, and a capsule's core is a line.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Vector3 Core, float Radius) : ISupportMappable
{
    private const float Tolerance = 1e-4f;

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>Turned about the vertical at most, so that its sides are plumb and its top is level.</summary>
    public bool IsUpright => MathF.Abs(Rotation.X) + MathF.Abs(Rotation.Z) < Tolerance;

    public Bounds Bounds
    {
        get
        {
            var extent =
                new Bounds(-Core, Core).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Max + new Vector3(Radius);
            return new(Center - extent, Center + extent);
        }
    }

    /// <summary>Of an upright volume.</summary>
    public float Bottom => Center.Y - Core.Y - Radius;

    /// <summary>Of an upright volume.</summary>
    public float Top => Center.Y + Core.Y + Radius;

    public Volume Placed(Vector3 position, Quaternion rotation) =>
        this with
        {
            Center = position + rotation.Rotate(Center),
            Rotation = rotation * Rotation,
        };

    public Volume RelativeTo(Transform node)
    {
        var back = Quaternion.Conjugate(node.Rotation);
        return Placed(-back.Rotate(node.Position), back);
    }

    public bool IsCloseTo(in Volume other) =>
        (Center - other.Center).Length()
            + (Core - other.Core).Length()
            + MathF.Abs(Radius - other.Radius)
            + (Rotation - other.Rotation).Length()
        < Tolerance;

    public Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Rotate(point - Center);

    /// <summary>Zero or less for a point inside.</summary>
    public float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(ToLocal(point)) - Core, Vector3.Zero).Length() - Radius;

    public float? DistanceAlong(Ray ray) =>
        NarrowPhase.RayCast(this, ray.Origin, ray.Direction, out var distance, out _) ? distance : null;

    /// <summary>Whether the two overlap, or would if one of them were larger by the margin.</summary>
    public bool Touches(in Volume other, float margin = 0) =>
        NarrowPhase.Overlap(this with { Radius = Radius + margin }, other, JQuaternion.Identity, JVector.Zero);

    public void SupportMap(in JVector direction, out JVector result)
    {
        var corner = Vector3.CopySign(Core, Quaternion.Conjugate(Rotation).Rotate(direction));
        var rounding = Radius == 0 || direction == JVector.Zero ? Vector3.Zero : Vector3.Normalize(direction) * Radius;
        result = Center + Rotation.Rotate(corner) + rounding;
    }

    public void GetCenter(out JVector point) => point = Center;
}
