/*
 * Sets off a bomb at the first unit's contact and kills the units within reach of the tile's
 * centre.
 */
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
        // The explosion's particles are a child of the root and not of this object, so they still
        // play when the bomb is hidden.
        view.BombObject.SetActive(false);
        // The blast spares no unit in reach, whatever its layer.
        foreach (var collider in PhysicsQueries.OverlapSphere(Transform.Position, BlastRadius))
            collider.SceneObject.Get<Unit>()?.SetDie();
    }

    public sealed class Factory(Container container)
    {
        public BombController Create(BombView view) => container.Create<BombControllerImpl>(view);
    }
}
