using System.Runtime.InteropServices;

namespace Quorvel.Platform.Physics.Simulation;

/// <summary>Remembers who touches whom from step to step, and announces the changes in a stable order.</summary>
internal sealed class Touches
{
    /// <summary>Solids pressed together part by a hair now and then; within this gap it is still the same touch.</summary>
    private const float Skin = 0.02f;

    // Keyed by a scrambled number: the stock hash folds the two halves of a key together, and neighbours collide.
    private const long Scramble = unchecked((long)0x9E3779B97F4A7C15);

    private readonly Dictionary<long, (ShapePair Pair, long SeenInStep)> _current = [];
    private readonly List<ShapePair> _begun = [];
    private readonly List<ShapePair> _ended = [];
    private long _step;

    public void Note(ShapePair pair)
    {
        CollectionsMarshal.GetValueRefOrAddDefault(_current, pair.Key * Scramble, out var isKnown) = (pair, _step);
        if (!isKnown)
            _begun.Add(pair);
    }

    public void AnnounceChanges()
    {
        foreach (var (key, (pair, seenInStep)) in _current)
            if (seenInStep != _step && !IsLingering(pair) && _current.Remove(key))
                _ended.Add(pair);
        _step++;
        Announce(_ended, isEntry: false);
        Announce(_begun, isEntry: true);
    }

    private static bool IsLingering(ShapePair pair) =>
        pair is { IsLive: true, IsTrigger: false } && pair.First.WorldVolume.Touches(pair.Second.WorldVolume, Skin);

    private static void Announce(List<ShapePair> pairs, bool isEntry)
    {
        pairs.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        foreach (var pair in pairs)
            pair.Announce(isEntry);
        pairs.Clear();
    }
}
