/*
 * Shorthands for making colliders, split by whether they stop bodies or only report them. Sizes
 * are given before the node's scale, which Collider applies when it works out its volume. The
 * standing capsule is raised by half its height, so one of height 2 reaches from 0 to 2.
 */
namespace Quorvel.Platform.Physics;

/// <summary>Colliders that stop bodies.</summary>
public static class Solid
{
    public static BoxCollider Box(Vector3 size, Vector3 center = default) => new() { Size = size, Center = center };

    /// <summary>
    /// On an unevenly scaled node the largest axis counts: a radius of 0.5 scaled by (1, 3, 1)
    /// becomes 1.5.
    /// </summary>
    public static SphereCollider Sphere(float radius, Vector3 center = default) =>
        new() { Radius = radius, Center = center };

    /// <summary>With its foot on the node.</summary>
    public static CapsuleCollider StandingCapsule(float radius, float height) =>
        new()
        {
            Radius = radius,
            Height = height,
            Center = Vector3.Up * height / 2,
        };
}

/// <summary>Colliders that only report bodies.</summary>
public static class Trigger
{
    public static BoxCollider Box(Vector3 size, Vector3 center = default) =>
        new()
        {
            Size = size,
            Center = center,
            IsTrigger = true,
        };

    public static SphereCollider Sphere(float radius, Vector3 center = default) =>
        new()
        {
            Radius = radius,
            Center = center,
            IsTrigger = true,
        };
}
