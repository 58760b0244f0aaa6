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
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;
}

/// <summary>Stands along its node's y axis. One that grows wider than it is tall keeps its foot in place.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;
}
