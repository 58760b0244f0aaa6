/*
 * Looks states up for an Animator, by their own name or by the trigger or boolean that enters
 * them; both searches take the first match in the order given.
 */
namespace Quorvel.Platform.Animation;

/// <summary>Immutable and shared. Playback begins in the first state.</summary>
public sealed class AnimatorController(params AnimatorState[] states)
{
    /// <summary>The names of the triggers and booleans.</summary>
    public IReadOnlyList<string> Parameters { get; } =
    [.. states.SelectMany(state => new[] { state.Trigger, state.Condition }).OfType<string>().Distinct()];

    /// <summary>
    /// Throws when the controller was built without states.
    /// </summary>
    internal AnimatorState First => states[0];

    internal AnimatorState Named(string name)
    {
        foreach (var state in states)
            if (state.Name == name)
                return state;
        throw new ArgumentException($"The controller has no state {name}.", nameof(name));
    }

    /// <summary>
    /// An unknown parameter gives null, which the Animator logs and ignores, whereas an unknown
    /// state name throws in Named.
    /// </summary>
    internal AnimatorState? EnteredBy(string parameter)
    {
        foreach (var state in states)
            if (state.Trigger == parameter || state.Condition == parameter)
                return state;
        return null;
    }
}
