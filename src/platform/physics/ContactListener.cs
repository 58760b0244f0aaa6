namespace Quorvel.Platform.Physics;

/// <summary>
/// A component that hears, after each physics step, what its object's colliders began or ceased to touch. A body's
/// object also hears of the colliders below it.
/// </summary>
public interface ContactListener
{
    void OnTriggerEnter(Collider other) { }
    void OnTriggerExit(Collider other) { }
    void OnCollisionEnter(Collision collision) { }
    void OnCollisionExit(Collision collision) { }
}

/// <summary>A touch with another solid collider.</summary>
public readonly record struct Collision(Collider Collider)
{
    public SceneObject SceneObject => Collider.SceneObject;
}
