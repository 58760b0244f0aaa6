namespace Quorvel.Platform.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>
/// Questions about the colliders, triggers included. They are rare, so they read the nodes one by one, and
/// therefore also see what has moved or appeared since the last step.
/// </summary>
public static class PhysicsQueries
{
    /// <summary>The nearest collider along the ray.</summary>
    public static RayHit? RayCast(Ray ray, int layerMask = Layers.All)
    {
        ray = ray with { Direction = ray.Direction.Direction };
        RayHit? nearest = null;
        foreach (var collider in Host.Current.Scene.Active<Collider>())
        {
            if ((layerMask & Layers.Mask(collider.SceneObject.Layer)) == 0)
                continue;
            if (collider.WorldVolume.DistanceAlong(ray) is { } distance && !(nearest?.Distance <= distance))
                nearest = new(collider, ray.At(distance), distance);
        }
        return nearest;
    }

    public static List<Collider> OverlapSphere(Vector3 center, float radius)
    {
        List<Collider> found = [];
        foreach (var collider in Host.Current.Scene.Active<Collider>())
            if (collider.WorldVolume.DistanceTo(center) <= radius)
                found.Add(collider);
        return found;
    }
}
