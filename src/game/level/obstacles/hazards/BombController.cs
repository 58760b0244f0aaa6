namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface BombController : Piece, Initializable;

public sealed class BombControllerImpl(BombView view) : BombController
{
    private const float BlastRadius = 1;

    public Transform Transform => view.Transform;

    public void Initialize() => view.UnitCallbacks.OnFirstUnit(SetExplosion);

    private void SetExplosion()
    {
        view.ExplosionParticleSystem.Play();
        view.BombObject.SetActive(false);
        PhysicsQueries.OverlapSphere(Transform.Position, BlastRadius).ForEach(Hazards.KillIfUnit);
    }

    public sealed class Factory(Container container)
    {
        public BombController Create(BombView view) => container.Create<BombControllerImpl>(view);
    }
}
