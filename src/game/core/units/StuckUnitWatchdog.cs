namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>Kills a unit that has been held up for a whole second, so that a closed door ends the level.</summary>
internal sealed class StuckUnitWatchdog(UnitController unit, WaitingView waitingView)
{
    private const float SampleSeconds = 1;
    private const float MinProgress = 0.05f;

    private Routine? _routine;
    private Vector3 _sampledPosition;
    private float _progress;

    public bool SawNoProgress => _progress < MinProgress;

    /// <summary>Starts once in a unit's life: after a stop it stays stopped.</summary>
    public void Watch()
    {
        _sampledPosition = unit.UnitTransform.Position;
        _routine ??= waitingView.SendRoutine(Sample());
    }

    public void Stop() => waitingView.StopRoutine(_routine);

    /// <summary>Begins a new second, or a sample due just after a pause would kill a unit for having waited.</summary>
    public void ForgetPause()
    {
        if (_routine is not { IsRunning: true })
            return;
        Stop();
        _routine = null;
        Watch();
    }

    private IEnumerator<Wait> Sample()
    {
        while (true)
        {
            yield return Wait.Seconds(SampleSeconds);
            var position = unit.UnitTransform.Position;
            // Only the way forward counts: a crowd that jostles in front of a door would keep itself alive.
            (_progress, _sampledPosition) = (position.Z - _sampledPosition.Z, position);
            if (unit.IsStand)
                unit.Dead();
        }
    }
}
