namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>A unit that touches the object reports here: this is how obstacles and finishes learn of units.</summary>
public interface UnitCallbacks
{
    event Action<UnitController>? OnUnitCollisionEnterEvent;
    event Action<UnitController>? OnUnitTriggerEnterEvent;

    void OnUnitCollisionEnter(UnitController unitController);
    void OnUnitTriggerEnter(UnitController unitController);

    /// <summary>Acts when the first unit enters the trigger, and never again.</summary>
    void OnFirstUnit(Action action)
    {
        OnUnitTriggerEnterEvent += Once;

        void Once(UnitController _)
        {
            OnUnitTriggerEnterEvent -= Once;
            action();
        }
    }
}

public sealed class UnitCallbacksComponent : Component, UnitCallbacks
{
    public event Action<UnitController>? OnUnitCollisionEnterEvent;
    public event Action<UnitController>? OnUnitTriggerEnterEvent;

    public void OnUnitCollisionEnter(UnitController unitController) =>
        OnUnitCollisionEnterEvent?.Invoke(unitController);

    public void OnUnitTriggerEnter(UnitController unitController) => OnUnitTriggerEnterEvent?.Invoke(unitController);
}
