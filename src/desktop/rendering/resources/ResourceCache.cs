namespace Quorvel.Games.Lumivex.Desktop.Rendering;

/// <summary>Copies on the graphics card, each freed once its original has gone undrawn for a while.</summary>
internal sealed class ResourceCache<TKey, TResource>(Func<TKey, TResource> upload)
    where TKey : class
    where TResource : IDisposable
{
    // Long enough that what one level after another draws is uploaded only once.
    private const int FramesPerSweep = 3600;

    // A running counter makes a new texture in every frame, far faster than time alone would free them.
    private const int UploadsPerSweep = 300;

    private Dictionary<TKey, TResource> _recent = new(ReferenceEqualityComparer.Instance);
    private Dictionary<TKey, TResource> _stale = new(ReferenceEqualityComparer.Instance);
    private int _frames;
    private int _uploads;

    public int Count => _recent.Count + _stale.Count;

    public TResource this[TKey key] =>
        _recent.TryGetValue(key, out var resource) ? resource
        : _stale.Remove(key, out resource) ? _recent[key] = resource
        : Upload(key);

    public bool Contains(TKey key) => _recent.ContainsKey(key) || _stale.ContainsKey(key);

    /// <summary>Called once a frame. A sweep frees all that has not been used since the sweep before.</summary>
    public void Age(bool isNewScene)
    {
        if (++_frames >= FramesPerSweep || _uploads >= UploadsPerSweep || isNewScene)
            Sweep();
    }

    public void Clear()
    {
        Sweep();
        Sweep();
    }

    private TResource Upload(TKey key)
    {
        _uploads++;
        return _recent[key] = upload(key);
    }

    private void Sweep()
    {
        foreach (var resource in _stale.Values)
            resource.Dispose();
        _stale.Clear();
        (_recent, _stale, _frames, _uploads) = (_stale, _recent, 0, 0);
    }
}
