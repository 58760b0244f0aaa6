/*
 * Decides what a touch means for one unit. Subscribe hooks the handlers to the unit's events; they
 * inspect the touched object by its UnitCallbacks, name or layer, then tell that object or change
 * the controller's state.
 */
namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>What a unit does about the things that it touches.</summary>
internal sealed class UnitContacts(UnitController controller, UnitCollisionDetector collisionDetector)
{
    private const string ChestName = "Chest";
    private const string WaterName = "Water";
    private const string WallName = "WallModel";

    public void Subscribe()
    {
        controller.Unit.OnTriggerEnterEvent += OnTriggerEnter;
        // Unit.SetDie raises this event, so code that holds just the Unit can still kill it
        // through its controller.
        controller.Unit.OnDieEvent += controller.Dead;
        controller.Unit.OnCollisionEnterEvent += OnCollisionEnter;
    }

    public void Unsubscribe()
    {
        controller.Unit.OnTriggerEnterEvent -= OnTriggerEnter;
        controller.Unit.OnDieEvent -= controller.Dead;
        controller.Unit.OnCollisionEnterEvent -= OnCollisionEnter;
    }

    private void OnTriggerEnter(Collider collider)
    {
        // A dead unit's object lasts until the end of the frame, and must not spend a gate or fill a figure.
        if (controller.IsDead)
            return;
        var other = collider.SceneObject;
        // An object with UnitCallbacks decides for itself; its name is then not looked at.
        if (other.Get<UnitCallbacks>() is { } relay)
            relay.OnUnitTriggerEnter(controller);
        else if (other.Name == ChestName)
            controller.Finished();
        else if (other.Name.Contains(WaterName))
            controller.Dead();
    }

    /// <summary>
    /// A push spreads from unit to unit. The detector returns a partner just to the second of the
    /// two reports, and then the unpushed one of the pair is pushed too; if both or neither are
    /// pushed, nothing changes.
    /// </summary>
    private void OnCollisionEnter(Collision collision)
    {
        var other = collision.SceneObject;
        other.Get<UnitCallbacks>()?.OnUnitCollisionEnter(controller);
        if (other.Name.Contains(WallName))
            controller.SetPushAnimation();
        else if (
            other.Layer == Layers.Units
            && other.Get<Unit>() is { } otherUnit
            && collisionDetector.TryGetDetectedUnit(controller, otherUnit, out var partner)
            && controller.IsPushed != partner.IsPushed
        )
            (controller.IsPushed ? partner : controller).SetPushAnimation();
    }
}
