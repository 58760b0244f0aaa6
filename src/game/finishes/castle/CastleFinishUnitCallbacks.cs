namespace Quorvel.Games.Lumivex.Runtime.Finishes.CastleFinish;

/// <summary>A unit of the siege that touches the object reports here.</summary>
public interface CastleFinishUnitCallbacks
{
    event Action<CastleFinishUnitController>? OnUnitCollisionEnterEvent;
    event Action<CastleFinishUnitController>? OnUnitTriggerEnterEvent;

    void OnUnitCollisionEnter(CastleFinishUnitController castleFinishUnit);
    void OnUnitTriggerEnter(CastleFinishUnitController unitController);
}

/// <summary>Enabled on whatever is deadly to an attacker, and disabled on the attackers themselves.</summary>
public sealed class CastleFinishUnitCallbacksImpl : Component, CastleFinishUnitCallbacks
{
    public event Action<CastleFinishUnitController>? OnUnitCollisionEnterEvent;
    public event Action<CastleFinishUnitController>? OnUnitTriggerEnterEvent;

    public void OnUnitCollisionEnter(CastleFinishUnitController castleFinishUnit) =>
        OnUnitCollisionEnterEvent?.Invoke(castleFinishUnit);

    public void OnUnitTriggerEnter(CastleFinishUnitController unitController) =>
        OnUnitTriggerEnterEvent?.Invoke(unitController);
}
