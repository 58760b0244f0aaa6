namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>Runs one routine at a time, so that the newest request to move a thing wins.</summary>
public sealed class RoutineSlot(WaitingView waitingView)
{
    private Routine? _routine;

    public void Start(IEnumerator<Wait> steps)
    {
        Stop();
        _routine = waitingView.StartRoutine(steps);
    }

    public void Stop() => waitingView.StopRoutine(_routine);
}
