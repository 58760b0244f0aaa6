/*
 * Start runs a routine at once up to its first yield, and Advance then records its wait and the
 * moment it began. Resume is called with a phase and advances the running routines that wait for
 * that phase and are due. Ended routines keep their place in the list until the end-of-frame pass
 * sweeps them out.
 */
namespace Quorvel.Platform.Scenes;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler(GameTime time)
{
    // A duration such as 0.1f is a hair over six frames and must not cost a seventh.
    private const double Tolerance = 1e-5;

    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        routine.Begin();
        _routines.Add(routine);
        Advance(routine);
    }

    public void Resume(RoutinePhase phase)
    {
        // The count is taken beforehand, so a routine started during this pass is appended but not
        // visited until a later one.
        for (int i = 0, count = _routines.Count; i < count; i++)
            if (_routines[i] is { IsRunning: true } routine && routine.Wait.Phase == phase && IsDue(routine))
                Advance(routine);

        if (phase == RoutinePhase.EndOfFrame)
            _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>
    /// A wait for another routine skips the frame check, so it can end in the very pass in which
    /// the awaited one ended, if that one stands earlier in the list.
    /// </summary>
    private bool IsDue(Routine routine) =>
        routine.Wait switch
        {
            { Awaited: { } awaited } => !awaited.IsRunning,
            { Phase: RoutinePhase.FixedStep } => time.StepCount > routine.WaitingSince,
            { Phase: RoutinePhase.Frame } => time.FrameCount > routine.WaitingSince && time.Now >= routine.DueTime,
            _ => true,
        };

    private void Advance(Routine routine)
    {
        if (!TryStep(routine))
        {
            // Stop also takes the routine off its owner's list, and a failed step ends the routine
            // just as a finished one does.
            routine.Stop();
            return;
        }
        routine.Wait = routine.Steps.Current;
        routine.WaitingSince = routine.Wait.Phase == RoutinePhase.FixedStep ? time.StepCount : time.FrameCount;
        routine.DueTime = time.Now + routine.Wait.Duration - Tolerance;
    }

    private static bool TryStep(Routine routine)
    {
        try
        {
            return routine.Steps.MoveNext();
        }
        catch (Exception failure) when (failure is not FatalStopException)
        {
            Log.Error(failure.ToString());
            return false;
        }
    }
}
