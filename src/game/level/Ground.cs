namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>What lies under the track: a unit that falls onto it dies.</summary>
public interface Ground : Initializable;

public sealed class GroundImpl(UnitCallbacks unitCallbacks) : Ground
{
    public void Initialize() => unitCallbacks.OnUnitCollisionEnterEvent += DestroyUnit;

    private static void DestroyUnit(UnitController unit) => unit.Dead();
}

public sealed class GroundFactory([Id(GroundFactory.GroundName)] SceneObject ground) : ServiceFactory<GroundImpl>
{
    public const string GroundName = "Ground";

    public GroundImpl Create() => new(ground.Add(new UnitCallbacksComponent()));
}
