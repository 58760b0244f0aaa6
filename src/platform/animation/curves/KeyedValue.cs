/*
 * Sorts the keys once when built, then finds the value for a time by walking them in order.
 */
namespace Quorvel.Platform.Animation;

/// <summary>Up to four numbers over time. Before the first key and after the last the value stands still.</summary>
internal sealed class KeyedValue
{
    private readonly Key<Vector4>[] _keys;

    private KeyedValue(Key<Vector4>[] keys) => _keys = keys;

    public float End => _keys[^1].Time;

    public static KeyedValue Of<T>(Key<T>[] keys, Func<T, Vector4> widen)
    {
        // At and End read the first and last key unchecked, so there must be one.
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        return new([.. keys.OrderBy(key => key.Time).Select(key => (key.Time, widen(key.Value), key.Ease))]);
    }

    public Vector4 At(float time)
    {
        if (time < _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            // The strict comparison lets the later of two keys at the same time win from that time
            // on, and keeps the division from meeting a zero span.
            if (time < to.Time)
                return Vector4.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return _keys[^1].Value;
    }
}
