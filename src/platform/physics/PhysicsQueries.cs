namespace Quorvel.Platform.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Questions about the colliders, triggers included, as they stand at this moment.</summary>
public static class PhysicsQueries
{
    /// <summary>The nearest collider along the ray.</summary>
    public static RayHit? RayCast(Ray ray, int layerMask = Layers.All) => throw new NotImplementedException();

    public static List<Collider> OverlapSphere(Vector3 center, float radius) => throw new NotImplementedException();
}
