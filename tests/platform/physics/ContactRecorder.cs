/*
 * Turns contact callbacks into lines of text in Heard, a verb and the other object, so that tests
 * can compare them in order; Entered runs only after its line is written.
 */
namespace Lumivex.Tests.Platform.Physics;

internal sealed class ContactRecorder : Component, ContactListener
{
    public List<string> Heard { get; } = [];
    public Action<Collider>? Entered { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        Heard.Add($"enter {other.SceneObject}");
        Entered?.Invoke(other);
    }

    public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.SceneObject}");

    public void OnCollisionEnter(Collision collision) => Heard.Add($"hit {collision.SceneObject}");

    public void OnCollisionExit(Collision collision) => Heard.Add($"leave {collision.SceneObject}");
}
