/*
 * Supplies the currency counter's clip: the component holds the authored one, and the
 * implementation puts it in a table that the base class searches.
 */
using Packages.Scripts.Runtime.Audio;

namespace Packages.Scripts.Runtime.Currency;

public enum Sound
{
    OneCrystalCounting,
}

public interface DynamicChangeableNumberSound
{
    AudioClip GetAudioClip(Sound sound);
}

/// <summary>
/// The inherited GetAudioClip fulfils the interface. A new Sound member needs an entry here, or
/// asking for it ends the application.
/// </summary>
public sealed class DynamicChangeableNumberSoundImpl(DynamicChangeableNumberSoundReferenceHolder holder)
    : SoundTable<Sound>(new() { [Sound.OneCrystalCounting] = holder.OneCrystalCounting }),
        DynamicChangeableNumberSound;

public interface DynamicChangeableNumberSoundReferenceHolder
{
    AudioClip OneCrystalCounting { get; }
}

public sealed class DynamicChangeableNumberSoundReferenceHolderComponent
    : Component,
        DynamicChangeableNumberSoundReferenceHolder
{
    public required AudioClip OneCrystalCounting { get; init; }
}
