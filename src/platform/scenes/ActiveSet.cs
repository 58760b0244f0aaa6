namespace Quorvel.Platform.Scenes;

internal interface ActiveSet
{
    Type Kind { get; }

    void Add(Component component);
    void Remove(Component component);
    void Compact();
}

/// <summary>
/// The active components of one kind, in the order in which they became active. A walk is safe against changes:
/// it passes over those that leave and does not reach those that join.
/// </summary>
public sealed class ActiveSet<T> : ActiveSet
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);

    public int Count => _slotOf.Count;

    Type ActiveSet.Kind => typeof(T);

    public Enumerator GetEnumerator() => new(_slots);

    internal void Call(Action<T> hook)
    {
        foreach (var member in this)
            Guard.Call(member, hook);
    }

    /// <summary>Also reaches those that join during the walk.</summary>
    internal void CallWithNewcomers(Action<T> hook)
    {
        for (var slot = 0; slot < _slots.Count; slot++)
            if (_slots[slot] is { } member)
                Guard.Call(member, hook);
    }

    void ActiveSet.Add(Component component)
    {
        if (_slotOf.TryAdd((T)(object)component, _slots.Count))
            _slots.Add((T)(object)component);
    }

    void ActiveSet.Remove(Component component)
    {
        if (_slotOf.Remove((T)(object)component, out var slot))
            _slots[slot] = null;
    }

    void ActiveSet.Compact()
    {
        if (_slots.Count == _slotOf.Count)
            return;
        _slots.RemoveAll(static member => member is null);
        for (var slot = 0; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Enumerator(List<T?> slots)
    {
        private readonly int _end = slots.Count;
        private int _slot = -1;

        public readonly T Current => slots[_slot]!;

        public bool MoveNext()
        {
            while (++_slot < _end)
                if (slots[_slot] is not null)
                    return true;
            return false;
        }
    }
}
