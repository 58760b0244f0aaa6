/*
 * Keeps two crosses turning unevenly by giving them a small random torque at fixed intervals.
 * Initialize starts the Nudge routine, which has no end of its own and needs no unit to set it
 * off.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

/// <summary>Two crosses that are nudged at random. They harm units only by shoving them.</summary>
public interface TurnstileController : Piece, Initializable;

public sealed class TurnstileControllerImpl(TurnstileView view, WaitingView waitingView) : TurnstileController
{
    private const float NudgeSeconds = 0.5f;

    public Transform Transform => view.Transform;

    public void Initialize() => waitingView.StartRoutine(Nudge());

    private IEnumerator<Wait> Nudge()
    {
        var random = Host.Current.Random;
        // The random first wait keeps several turnstiles from being nudged at the same moment.
        yield return Wait.Seconds(random.Range(0, NudgeSeconds));
        while (true)
        {
            // The direction is drawn for each cross, so the two may turn the same way or against
            // each other.
            for (var i = 0; i < view.RigidbodyCrosses.Count; i++)
                view.RigidbodyCrosses[i].AddTorque(random.Range(0, 2) == 1 ? Vector3.Up : -Vector3.Up);
            yield return Wait.Seconds(NudgeSeconds);
        }
    }

    public sealed class Factory(Container container)
    {
        public TurnstileController Create(TurnstileView view) => container.Create<TurnstileControllerImpl>(view);
    }
}
