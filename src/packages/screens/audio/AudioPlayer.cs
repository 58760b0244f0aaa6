using Packages.Scripts.Runtime.GameState;

namespace Packages.Scripts.Runtime.Audio;

public interface AudioPlayer
{
    void PlaySound(AudioClip clip, float volume = 1, bool topOfAll = false);
}

/// <summary>Silent while the saved switch is off. One-shots overlap on a source, so none needs a source of its own.</summary>
public sealed class AudioPlayerImpl(AudioSourceGetter audioSourceGetter) : AudioPlayer
{
    private readonly ScreenPropertiesImpl _properties = new();

    public void PlaySound(AudioClip clip, float volume = 1, bool topOfAll = false)
    {
        if (!_properties.IsSoundEnabled)
            return;
        var source = audioSourceGetter.GetAudioSource(topOfAll: false);
        source.Volume = volume;
        source.PlayOneShot(clip);
    }
}
