/*
 * Identifies a contact by its two shapes and tells listeners when it begins or ends. Touches files
 * pairs under Key, sorts them by it and calls Announce, which gives each side the other's
 * collider. A message goes first to the shape's own object, then to its body's.
 */
namespace Quorvel.Platform.Physics.Simulation;

/// <summary>Two shapes, the older first, so that a pair is the same whichever way it was found.</summary>
internal readonly struct ShapePair(ColliderShape a, ColliderShape b)
{
    /// <summary>
    /// Orders 7 and 3 give First 3 and Second 7 whichever is passed first, so Key is 3 * 2^32 + 7
    /// both times.
    /// </summary>
    public ColliderShape First { get; } = a.Order < b.Order ? a : b;
    public ColliderShape Second { get; } = a.Order < b.Order ? b : a;

    /// <summary>Sorts pairs by the age of their shapes.</summary>
    public long Key => (long)First.Order << 32 | (uint)Second.Order;

    public bool IsTrigger => First.Collider.IsTrigger || Second.Collider.IsTrigger;
    public bool IsLive => IsInPlay(First) && IsInPlay(Second);

    public void Announce(bool isEntry)
    {
        // A listener called earlier in the round may have detached or doomed a shape; then neither
        // side hears, not even of an exit.
        if (!IsLive)
            return;
        Tell(First, new(Second.Collider, IsTrigger, isEntry));
        Tell(Second, new(First.Collider, IsTrigger, isEntry));
    }

    private static bool IsInPlay(ColliderShape shape) => shape.IsAttached && !shape.Collider.SceneObject.IsDoomed;

    private static void Tell(ColliderShape shape, Message message)
    {
        var own = shape.Collider.SceneObject;
        Tell(own, message);
        if (shape.Owner?.Source.SceneObject is { } carrier && carrier != own)
            Tell(carrier, message);
    }

    private static void Tell(SceneObject target, Message message)
    {
        // Count is read anew each turn, as a listener may change the components.
        for (var i = 0; i < target.Components.Count; i++)
            if (target.Components[i] is ContactListener listener and Component { IsActive: true })
                Guard.Call(listener, message, static (listener, message) => message.DeliverTo(listener));
    }

    private readonly record struct Message(Collider Other, bool IsTrigger, bool IsEntry)
    {
        public void DeliverTo(ContactListener listener)
        {
            if (IsTrigger && IsEntry)
                listener.OnTriggerEnter(Other);
            else if (IsTrigger)
                listener.OnTriggerExit(Other);
            else if (IsEntry)
                listener.OnCollisionEnter(new(Other));
            else
                listener.OnCollisionExit(new(Other));
        }
    }
}
