namespace Quorvel.Platform.Scenes;

/// <summary>The handle of a started routine.</summary>
public sealed class Routine
{
    private readonly List<Routine> _ownerRoutines;

    internal Routine(IEnumerator<Wait> steps, List<Routine> ownerRoutines) =>
        (Steps, _ownerRoutines) = (steps, ownerRoutines);

    public bool IsRunning { get; private set; }

    internal IEnumerator<Wait> Steps { get; }
    internal Wait Wait { get; set; }

    /// <summary>The frame or step in which the wait began; it never ends in the same one.</summary>
    internal long WaitingSince { get; set; }

    internal double DueTime { get; set; }

    /// <summary>Does nothing once the routine has ended.</summary>
    public void Stop()
    {
        if (IsRunning)
            _ownerRoutines.Remove(this);
        IsRunning = false;
    }

    internal void Begin()
    {
        IsRunning = true;
        _ownerRoutines.Add(this);
    }
}
