/*
 * Turns the contact messages of a scene object into C# events: each handler passes its argument
 * straight to the event of the matching name. Unit derives from the implementation, and
 * UnitContacts subscribes to its trigger-enter and collision-enter events to decide what a touch
 * does.
 */
namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>An object's contact messages as events, for services to listen to.</summary>
public interface CallbacksComponent : ContactListener
{
    event Action<Collider>? OnTriggerEnterEvent;
    event Action<Collision>? OnCollisionEnterEvent;
    event Action<Collision>? OnCollisionExitEvent;
    event Action<Collider>? OnTriggerExitEvent;
}

public class CallbacksComponentImpl : Component, CallbacksComponent
{
    public event Action<Collider>? OnTriggerEnterEvent;
    public event Action<Collision>? OnCollisionEnterEvent;
    public event Action<Collision>? OnCollisionExitEvent;
    public event Action<Collider>? OnTriggerExitEvent;

    /// <summary>
    /// With no subscriber the event is null, and the message is dropped.
    /// </summary>
    public void OnTriggerEnter(Collider other) => OnTriggerEnterEvent?.Invoke(other);

    public void OnCollisionEnter(Collision collision) => OnCollisionEnterEvent?.Invoke(collision);

    public void OnCollisionExit(Collision collision) => OnCollisionExitEvent?.Invoke(collision);

    public void OnTriggerExit(Collider other) => OnTriggerExitEvent?.Invoke(other);
}
