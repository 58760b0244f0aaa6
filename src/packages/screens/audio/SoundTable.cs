using UtilsPackage;

namespace Packages.Scripts.Runtime.Audio;

/// <summary>The clips of one effect. Asking for a sound that has none is fatal.</summary>
public abstract class SoundTable<TSound>(Dictionary<TSound, AudioClip> audio)
    where TSound : struct, Enum
{
    public AudioClip GetAudioClip(TSound sound) =>
        audio.GetValueOrDefault(sound)
        ?? throw RuntimeUtils.LogAndCrash($"Audio clip with name {sound} does not exists");
}
