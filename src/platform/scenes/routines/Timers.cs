namespace Quorvel.Platform.Scenes;

/// <summary>The timed routines behind every timer service.</summary>
public static class Timers
{
    public static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    /// <summary>Waits, then acts, without end.</summary>
    public static IEnumerator<Wait> Every(float seconds, Action action)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Acts, then waits, <paramref name="count"/> times; without a count, for ever.</summary>
    public static IEnumerator<Wait> Repeat(float seconds, int? count, Action action)
    {
        for (var done = 0; count is null || done < count; done++)
        {
            action();
            yield return Wait.Seconds(seconds);
        }
    }
}
