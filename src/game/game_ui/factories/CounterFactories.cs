/*
 * Makes the changing number and its sound. The sound is a service of its own, made from its
 * reference holder alone.
 */
using Packages.Scripts.Runtime.Audio;
using Packages.Scripts.Runtime.Currency;

namespace Quorvel.Games.Lumivex.Runtime.UI.Factories;

public interface DynamicChangeableNumberSoundFactory : ServiceFactory<DynamicChangeableNumberSoundImpl>;

public sealed class DynamicChangeableNumberSoundFactoryImpl(DynamicChangeableNumberSoundReferenceHolder holder)
    : DynamicChangeableNumberSoundFactory
{
    public DynamicChangeableNumberSoundImpl Create() => new(holder);
}

public interface DynamicChangeableNumberFactory : ServiceFactory<DynamicChangeableNumberImpl>;

/// <summary>
/// Takes the sound as a ready dependency, so the sound must be registered for the container to
/// build this factory.
/// </summary>
public sealed class DynamicChangeableNumberFactoryImpl(
    DynamicChangeableNumberProvider provider,
    DynamicChangeableNumberSound sound,
    AudioPlayer audioPlayer
) : DynamicChangeableNumberFactory
{
    public DynamicChangeableNumberImpl Create() => new(provider, sound, audioPlayer);
}
