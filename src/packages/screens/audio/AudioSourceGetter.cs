namespace Packages.Scripts.Runtime.Audio;

public interface AudioSourceGetter
{
    /// <summary>An idle source. When all are busy: a new one for <paramref name="topOfAll"/>, else each in turn.</summary>
    AudioSource GetAudioSource(bool topOfAll);
}

public sealed class AudioSourceGetterImpl(SceneObject audioController) : AudioSourceGetter
{
    private readonly List<AudioSource> _sources = [];
    private int _lastSourceNumber;

    public AudioSource GetAudioSource(bool topOfAll)
    {
        if (_sources.Find(static source => !source.IsPlaying) is { } idle)
            return idle;
        if (topOfAll || _sources.Count == 0)
        {
            _sources.Add(audioController.Add(new AudioSource()));
            return _sources[^1];
        }
        if (_lastSourceNumber < _sources.Count)
            return _sources[_lastSourceNumber++];
        _lastSourceNumber = 0;
        return _sources[0];
    }
}
