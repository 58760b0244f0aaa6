/*
 * Kills units that touch the spikes. The handler stays subscribed, so this holds for each entry
 * and not just the first.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface SpikesController : Piece, Initializable;

public sealed class SpikesControllerImpl(SpikesView view) : SpikesController
{
    public Transform Transform => view.Transform;

    [Inject]
    public void Initialize() => view.CallbacksComponent.OnTriggerEnterEvent += Hazards.KillIfUnit;

    public sealed class Factory(Container container)
    {
        public SpikesController Create(SpikesView view) => container.Create<SpikesControllerImpl>(view);
    }
}
