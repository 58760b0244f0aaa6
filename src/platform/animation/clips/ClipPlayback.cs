namespace Quorvel.Platform.Animation;

/// <summary>Plays one clip at a time on a tree. What the clip has no track for stays as it is.</summary>
internal sealed class ClipPlayback(SceneObject root)
{
    private const float BeforeStart = -1;

    private readonly Dictionary<(string Path, Property Property), Binding> _known = [];
    private readonly List<Binding> _bindings = [];
    private Clip? _clip;
    private float _time;
    private float _raisedUpTo;
    private float _elapsed;
    private float _fadeSeconds;

    // An event or a switched object may stop or replace the clip in the middle of a frame.
    private int _run;

    public void Start(Clip clip, float fadeSeconds)
    {
        Stop();
        foreach (var track in clip.Tracks)
        {
            if (!_known.TryGetValue((track.Path, track.Property), out var binding))
                _known[(track.Path, track.Property)] = binding = new(Binding.Target(root, track.Path), track.Property);
            binding.BeginFade();
            _bindings.Add(binding);
        }
        (_clip, _fadeSeconds, _time, _elapsed, _raisedUpTo) = (clip, fadeSeconds, 0, 0, BeforeStart);
    }

    public void Stop()
    {
        _run++;
        _clip = null;
        _bindings.Clear();
    }

    /// <summary>Stops, and gives all that was driven its authored value back.</summary>
    public void Restore()
    {
        Stop();
        foreach (var binding in _known.Values)
            binding.Restore();
        _known.Clear();
    }

    /// <summary>Gives a copy of the tree the authored values, or it would take the pose of the moment for them.</summary>
    public void RestoreOn(SceneObject copy)
    {
        foreach (var ((path, _), binding) in _known)
            if (Binding.TargetOrNull(copy, path) is { } twin)
                binding.RestoreOn(twin);
    }

    /// <returns>Whether the clip came to its end.</returns>
    public bool Advance(float seconds)
    {
        if (_clip is not { } clip)
            return false;
        var run = _run;
        _time += seconds;
        _elapsed += seconds;
        var wraps = clip is { Loops: true, Length: > 0 } && _time >= clip.Length;
        if (wraps)
        {
            RaiseEvents(clip, run);
            if (run != _run)
                return false;
            (_time, _raisedUpTo) = (_time % clip.Length, BeforeStart);
        }

        var weight = _elapsed < _fadeSeconds ? Ease.InOut.At(_elapsed / _fadeSeconds) : 1;
        for (var i = 0; i < clip.Tracks.Length && run == _run; i++)
            _bindings[i].Apply(clip.Tracks[i], _time, weight);
        RaiseEvents(clip, run);

        if (run != _run || clip.Loops || _time < clip.Length || weight < 1)
            return false;
        Stop();
        return true;
    }

    private void RaiseEvents(Clip clip, int run)
    {
        foreach (var clipEvent in clip.Events)
            if (run == _run && clipEvent.Time > _raisedUpTo && clipEvent.Time <= _time)
                Guard.Call(root, clipEvent.Raise);
        if (run == _run)
            _raisedUpTo = _time;
    }
}
