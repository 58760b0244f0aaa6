/*
 * Makes the audio source getter, on a scene object spawned for it at each call, and the audio
 * player that plays through such a getter.
 */
using Packages.Scripts.Runtime.Audio;

namespace Quorvel.Games.Lumivex.Runtime.UI.Factories;

public interface CustomAudioSourceGetterFactory : ServiceFactory<AudioSourceGetterImpl>;

public sealed class CustomAudioSourceGetterFactoryImpl : CustomAudioSourceGetterFactory
{
    public AudioSourceGetterImpl Create() => new(SceneObject.Spawn("AudioSourceGetter"));
}

/// <summary>
/// In spite of its name, this makes the player, not the getter.
/// </summary>
public interface AudioSourceGetterFactory : ServiceFactory<AudioPlayerImpl>;

public sealed class AudioSourceGetterFactoryImpl(AudioSourceGetter audioSourceGetter) : AudioSourceGetterFactory
{
    public AudioPlayerImpl Create() => new(audioSourceGetter);
}
