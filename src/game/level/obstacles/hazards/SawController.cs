namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

/// <summary>A blade that sweeps from side to side, as far as its platform's outermost part.</summary>
public interface SawController : Piece, Initializable;

public sealed class SawControllerImpl(SawView view, WaitingView waitingView) : SawController
{
    public Transform Transform => view.Transform;

    [Inject]
    public void Initialize()
    {
        if (view.PlatformParts.Count == 1)
            return;
        var outermost = view.PlatformParts.OrderBy(part => part.Position.X).Last();
        waitingView.SendRoutine(Sweep(view.SawTransform, view.SawTransform.ToLocal(outermost.Position).X));
        view.CallbacksComponent.OnTriggerEnterEvent += Hazards.KillIfUnit;
    }

    private static IEnumerator<Wait> Sweep(Transform blade, float amplitude)
    {
        var time = Host.Current.Time;
        while (true)
        {
            // The step's own time: the frame's runs up to a step ahead of it, and the blade would judder.
            var seconds = time.StepCount * (double)GameTime.StepSeconds;
            blade.LocalPosition = blade.LocalPosition with { X = (float)Math.Sin(seconds) * amplitude };
            yield return Wait.FixedStep;
        }
    }

    public sealed class Factory(Container container)
    {
        public SawController Create(SawView view) => container.Create<SawControllerImpl>(view);
    }
}
