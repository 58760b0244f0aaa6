using Quorvel.Platform.Physics.Simulation;

namespace Quorvel.Platform.Physics;

/// <summary>
/// A volume that follows its node's position, rotation and scale. It belongs to the nearest <see cref="Rigidbody"/>
/// on or above its object; without one it is scenery, which only its node moves.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports the bodies that enter it and stops none.</summary>
    public bool IsTrigger { get; init; }

    public Vector3 Center { get; init; }
    public PhysicsMaterial Material { get; init; } = PhysicsMaterial.Slick;
    public Rigidbody? AttachedRigidbody => SceneObject.GetInParent<Rigidbody>();

    internal ColliderShape? Shape { get; set; }

    /// <summary>Scaled, but neither turned nor moved with the node.</summary>
    internal Volume NodeVolume => VolumeAt(Transform.Scale);

    internal Volume WorldVolume => NodeVolume.Placed(Transform.Position, Transform.Rotation);

    protected override void OnEnabled() => Host.System<PhysicsWorld>();

    protected override void OnDisabled() => Host.System<PhysicsWorld>().Detach(this);

    protected override void OnCopied() => Shape = null;

    private protected abstract Volume VolumeAt(Vector3 scale);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Volume VolumeAt(Vector3 scale) => new(Center * scale, Vector3.Abs(Size * scale) / 2, 0);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override Volume VolumeAt(Vector3 scale) =>
        new(
            Center * scale,
            Vector3.Zero,
            Radius * MathF.Abs(float.MaxMagnitude(float.MaxMagnitude(scale.X, scale.Y), scale.Z))
        );
}

/// <summary>Stands along its node's y axis. One that grows wider than it is tall keeps its foot in place.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Shape?.Invalidate();
        }
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    private protected override Volume VolumeAt(Vector3 scale)
    {
        var radius = Radius * MathF.Abs(float.MaxMagnitude(scale.X, scale.Z));
        var shaft = MathF.Abs(Height * scale.Y) / 2 - radius;
        return new(Center * scale + Vector3.Up * MathF.Max(-shaft, 0), Vector3.Up * MathF.Max(shaft, 0), radius);
    }
}
