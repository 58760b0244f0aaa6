/*
 * Launches units that enter the pad and speeds up the whole squad for a moment. Each entry runs
 * JumpUnit, which throws the unit up and frees it from its spring for a while, whereas the first
 * unit alone starts Nitro.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

/// <summary>A pad that throws up every unit, and gives the squad one burst of speed.</summary>
public interface JumpController : Piece, Initializable;

public sealed class JumpControllerImpl(JumpView view, WaitingView waitingView, SquadController squad) : JumpController
{
    private const float LaunchSpeed = 10;
    private const float ReleaseSeconds = 0.4f;
    private const float BurstSpeed = 5.5f;
    private const float BurstSeconds = 0.4f;

    public Transform Transform => view.Transform;

    public void Initialize()
    {
        view.UnitCallbacks.OnUnitTriggerEnterEvent += JumpUnit;
        view.UnitCallbacks.OnFirstUnit(() => waitingView.SendRoutine(Nitro()));
    }

    private static IEnumerator<Wait> ReleaseSpring(UnitController unit)
    {
        // With no spring force the joint does not pull the unit back down to the squad. It is read
        // again after the wait, as it may be gone by then.
        unit.SpringJoint?.Spring = 0;
        yield return Wait.Seconds(ReleaseSeconds);
        unit.SpringJoint?.Spring = SquadRanks.Spring;
    }

    private void JumpUnit(UnitController unit)
    {
        var body = unit.Unit.RigidbodyMain;
        // A kinematic body is not moved by its velocity, so this comes first.
        body.IsKinematic = false;
        body.Velocity = Vector3.Up * LaunchSpeed;
        waitingView.SendRoutine(ReleaseSpring(unit));
    }

    private IEnumerator<Wait> Nitro()
    {
        squad.Speed = BurstSpeed;
        yield return Wait.Seconds(BurstSeconds);
        // Returns to the normal speed, not to the one the squad had before the burst.
        squad.Speed = Running.NormalSpeed;
    }

    public sealed class Factory(Container container)
    {
        public JumpController Create(JumpView view) => container.Create<JumpControllerImpl>(view);
    }
}
